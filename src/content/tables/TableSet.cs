/*
 * Loads all the tables in one pass and groups them into four data objects. Read fetches each text
 * through the caller's readText and hands it to TableReader, which builds rows of the type named
 * beside the file. Nothing is cached, so a second Read fetches and parses everything again.
 */
using Merge;

namespace Kelmora.Content;

/// <summary>Every table of the game, and the file each one comes from.</summary>
sealed record TableSet(KelmoraData Kelmora, PlayerInfo PlayerInfo, PVEData PVE, EnemySpawnIdleSceneData IdleEnemies)
{
    /// <summary>
    /// Each name serves both as the key given to readText and as the file named in a
    /// TableException, so a rename must also suit whatever readText looks up.
    /// </summary>
    public const string Income = "income.csv", BuyPart = "buy-part.csv", CellPrice = "cell-price.csv", RandomItem = "random-item.csv";
    public const string EnemySpawn = "enemy-spawn.csv", EnemySpawnRate = "enemy-spawn-rate.csv", SpawnCondition = "pve-spawn-condition.csv";
    public const string Money = "money.csv", PlayerScale = "player-scale.csv";
    public const string HeadStats = "head-stats.csv", BodyStats = "body-stats.csv", LegStats = "leg-stats.csv";
    public const string Monsters = "monsters.csv", PlayerBullets = "player-bullets.csv";
    public const string IdleHead = "idle-head-enemies.csv", IdleBody = "idle-body-enemies.csv", IdleLeg = "idle-leg-enemies.csv";

    /// <param name="readText">The text of a file, by name.</param>
    public static TableSet Read(Func<string, string> readText)
    {
        // T decides the required columns, matched by exact case: renaming a record's constructor
        // parameter means renaming the CSV column too.
        IReadOnlyList<T> Rows<T>(string file) => TableReader.Parse<T>(file, readText(file));

        // Tables load in the order written, and the first failure leaves no set at all.
        return new(
            new KelmoraData
            {
                InCome = Rows<InComeDataElements>(Income),
                BuyPart = Rows<BuyPartDataElements>(BuyPart),
                CellPrice = Rows<CellPriceDataElements>(CellPrice),
                RandomItem = Rows<RandomItemDataElements>(RandomItem),
                EnemySpawn = Rows<EnemySpawnData>(EnemySpawn),
                EnemySpawnRate = Rows<EnemySpawnRateData>(EnemySpawnRate),
                PVESpawnCondition = Rows<PVESpawnCondition>(SpawnCondition),
                Money = Rows<MoneyDataElements>(Money),
                PlayerScale = Rows<PlaterScaleData>(PlayerScale),
            },
            new PlayerInfo { Head = Rows<HeadPlayerInfo>(HeadStats), Body = Rows<BodyPlayerInfo>(BodyStats), Leg = Rows<LegPlayerInfo>(LegStats) },
            new PVEData { Enemy = Rows<PVEEnemyDataElements>(Monsters), PlayerBulletData = Rows<PlayerBulletData>(PlayerBullets) },
            new EnemySpawnIdleSceneData { EnemyHeadID = Rows<EnemyHeadData>(IdleHead), EnemyBodyID = Rows<EnemyBodyData>(IdleBody), EnemyLegID = Rows<EnemyLegData>(IdleLeg) });
    }
}
