/*
 * Checks the balance tables once they are read and before play uses them. GameTables sends every
 * set through Checked, which answers the same object or throws a TableException at the first
 * fault, so a set with several faults shows them one at a time. Row counts and the order of stages
 * and waves come first, then the values within rows, then the rules that span tables, since later
 * checks find rows by position. The class keeps no state. GameTables holds the result in a Lazy,
 * which also keeps a failure, so each later use of its tables throws again.
 */
using Merge;

namespace Kelmora.Content;

/// <summary>What play needs of the tables. A table that breaks a rule is reported by file, row and column.</summary>
static class TableChecks
{
    /// <summary>
    /// Multiplied by Waves, this gives the 300 rows that both spawn tables must have.
    /// </summary>
    public const int Stages = 100;
    const int Waves = 3;
    const int Levels = AllItemDataSO.LevelLimit;
    const int Cells = Data.CellCount;
    /// <summary>
    /// Bounds both the rows of the monster table and the ids that special spawns may name, so that
    /// an id minus one is a valid index.
    /// </summary>
    const int MonsterKinds = 18;
    const int BulletLooks = 7;
    const int Percent = 100;

    /// <summary>
    /// Seconds from the start of a battle to its first wave's last monster. The battle starts behind the clouds, which
    /// stay at most 6.9 s after it; a first wave shorter than that has finished, or even given way to the second, before
    /// the player sees anything.
    /// </summary>
    const float FirstWaveLasts = 8;

    /// <summary>Answers the tables, or throws at the first fault.</summary>
    public static TableSet Checked(TableSet tables)
    {
        var (economy, stats, pve, idle) = (tables.Kelmora, tables.PlayerInfo, tables.PVE, tables.IdleEnemies);

        AtLeast(TableSet.Income, economy.InCome, 2);
        AtLeast(TableSet.BuyPart, economy.BuyPart, 2);
        AtLeast(TableSet.Money, economy.Money, 1);
        Exactly(TableSet.CellPrice, economy.CellPrice, Cells);
        Exactly(TableSet.RandomItem, economy.RandomItem, Levels);
        Exactly(TableSet.PlayerScale, economy.PlayerScale, Levels + 1);
        Exactly(TableSet.HeadStats, stats.Head, Levels);
        Exactly(TableSet.BodyStats, stats.Body, Levels);
        Exactly(TableSet.LegStats, stats.Leg, Levels);
        Exactly(TableSet.PlayerBullets, pve.PlayerBulletData, Levels);
        Exactly(TableSet.Monsters, pve.Enemy, MonsterKinds);
        Exactly(TableSet.IdleHead, idle.EnemyHeadID, Levels + 1);
        Exactly(TableSet.IdleBody, idle.EnemyBodyID, Levels + 1);
        Exactly(TableSet.IdleLeg, idle.EnemyLegID, Levels + 1);

        // Both tables must follow the same order of stage and wave, so row n of one describes the
        // same wave as row n of the other.
        EachWave(TableSet.EnemySpawn, economy.EnemySpawn.Select(row => (row.battle, row.wave)).ToList());
        EachWave(TableSet.EnemySpawnRate, economy.EnemySpawnRate.Select(row => (row.battle, row.wave)).ToList());
        foreach (var (row, line) in Lines(economy.EnemySpawn))
            if (row.totalEnemy < 1 || row.timeSpawn <= 0) throw Fault(TableSet.EnemySpawn, line, row.totalEnemy < 1 ? "totalEnemy" : "timeSpawn", "a wave needs monsters and time between them");

        // The first monster comes at 0 s, so n monsters have n - 1 gaps between them. Five
        // monsters 2 s apart end at 8 s and pass; four at 2.5 s end at 7.5 s and fail, and a
        // single one fails at any spacing.
        foreach (var (row, line) in Lines(economy.EnemySpawn))
            if (row.wave == 1 && (row.totalEnemy - 1) * row.timeSpawn < FirstWaveLasts)
                throw Fault(TableSet.EnemySpawn, line, "timeSpawn", $"the first wave's last monster comes at {(row.totalEnemy - 1) * row.timeSpawn:0.##} s, before the clouds are sure to have gone; it needs {FirstWaveLasts} s");
        IncomeShows(economy.InCome);

        foreach (var (row, line) in Lines(economy.RandomItem)) SumsToHundred(TableSet.RandomItem, line, "lv", row.Odds);
        foreach (var (row, line) in Lines(economy.EnemySpawnRate)) SumsToHundred(TableSet.EnemySpawnRate, line, "Enemy", row.Odds);
        foreach (var (row, line) in Lines(pve.PlayerBulletData))
            if (row.type is < 1 or > BulletLooks) throw Fault(TableSet.PlayerBullets, line, "type", $"a bullet's look runs from 1 to {BulletLooks}");

        // This has to run before the next check, which uses a special monster's id as an index and
        // relies on its range being checked here.
        SpecialSpawns(economy.PVESpawnCondition, economy.EnemySpawn);
        MonstersStayAlive(economy, pve.Enemy);
        return tables;
    }

    static IEnumerable<(T Row, int Line)> Lines<T>(IReadOnlyList<T> rows) => rows.Select((row, index) => (row, index + 2));

    /// <summary>
    /// Answers the exception and leaves the throw to the caller, so the compiler sees that the path
    /// ends there.
    /// </summary>
    static TableException Fault(string file, int line, string column, string problem) => new(file, line, column, problem);

    static void AtLeast<T>(string file, IReadOnlyList<T> rows, int count)
    {
        if (rows.Count < count) throw Fault(file, 0, "", $"needs at least {count} rows, has {rows.Count}");
    }

    static void Exactly<T>(string file, IReadOnlyList<T> rows, int count)
    {
        if (rows.Count != count) throw Fault(file, 0, "", $"needs {count} rows, has {rows.Count}");
    }

    /// <summary>Every stage, in order, with its three waves in order.</summary>
    static void EachWave(string file, List<(int Battle, int Wave)> keys)
    {
        if (keys.Count != Stages * Waves) throw Fault(file, 0, "", $"needs {Waves} rows for each of {Stages} stages, has {keys.Count}");
        foreach (var ((battle, wave), line) in Lines(keys))
        {
            var index = line - 2;
            if (battle != index / Waves + 1) throw Fault(file, line, "battle", $"expected stage {index / Waves + 1}");
            if (wave != index % Waves + 1) throw Fault(file, line, "wave", $"expected wave {index % Waves + 1}");
        }
    }

    static void SumsToHundred(string file, int line, string prefix, IReadOnlyList<int> odds)
    {
        // With no negative odds, FirstOrDefault answers the default pair, whose Item is 0, and the
        // test below passes. Negatives are looked for before the sum because -10 and 110 would
        // still make 100.
        var negative = odds.Index().FirstOrDefault(odd => odd.Item < 0);
        if (negative.Item < 0) throw Fault(file, line, prefix + (negative.Index + 1), "odds cannot be negative");
        // No single column is to blame for a wrong sum, so the last one is named.
        if (odds.Sum() != Percent) throw Fault(file, line, prefix + odds.Count, $"the odds sum to {odds.Sum()}, not {Percent}");
    }

    /// <summary>Each income upgrade changes the income as the home screen writes it, so that the player sees what was bought.</summary>
    static void IncomeShows(IReadOnlyList<InComeDataElements> rows)
    {
        // The first row has no upgrade before it to compare with.
        foreach (var (row, line) in Lines(rows).Skip(1))
        {
            var (before, after) = (ToolUtils.ConvertMoneyToString(rows[line - 3].minValue), ToolUtils.ConvertMoneyToString(row.minValue));
            if (before == after) throw Fault(TableSet.Income, line, "minValue", $"the income reads ${after} before and after this upgrade");
        }
    }

    /// <summary>A special monster takes a place that the stage's waves reach, so that it does come.</summary>
    static void SpecialSpawns(IReadOnlyList<PVESpawnCondition> rows, IReadOnlyList<EnemySpawnData> waves)
    {
        var seen = new HashSet<(int, int)>();
        foreach (var (row, line) in Lines(rows))
        {
            if (row.enemy is < 1 or > MonsterKinds) throw Fault(TableSet.SpawnCondition, line, "enemy", $"monsters run from 1 to {MonsterKinds}");
            if (row.condition < 0) throw Fault(TableSet.SpawnCondition, line, "condition", "a place in the stage counts from 0");
            // Add answers false for a pair already present, so the later of two rows that claim
            // the same place is the one reported.
            if (!seen.Add((row.battle, row.condition)))
                throw Fault(TableSet.SpawnCondition, line, "condition", $"stage {row.battle} already brings a monster at place {row.condition}");
            // Places run through all the waves of a stage. Waves of 5, 6 and 7 monsters give 18
            // places, 0 to 17. A stage without waves sums to 0, so even place 0 is refused and an
            // unknown stage cannot pass.
            var places = waves.Where(wave => wave.battle == row.battle).Sum(wave => wave.totalEnemy);
            if (row.condition >= places)
                throw Fault(TableSet.SpawnCondition, line, "condition", $"stage {row.battle} sends {places} monsters, so place {row.condition} never comes");
        }
    }

    /// <summary>A monster that can come to a stage must have health, damage and speed there.</summary>
    static void MonstersStayAlive(KelmoraData economy, IReadOnlyList<PVEEnemyDataElements> monsters)
    {
        // Gathers every stage, wave and monster that can meet: those with odds above 0, whose id
        // is their column's index plus one, and the special ones. A special monster is tried in
        // all three waves, as the wave its place falls in is not worked out here.
        var comes = economy.EnemySpawnRate.SelectMany(row => row.Odds.Index().Where(odd => odd.Item > 0).Select(odd => (row.battle, row.wave, Id: odd.Index + 1)))
            .Concat(economy.PVESpawnCondition.SelectMany(row => Enumerable.Range(1, Waves).Select(wave => (row.battle, wave, Id: row.enemy))));

        // A special monster may also have odds in the same wave; Distinct keeps it from being
        // tested twice.
        foreach (var (stage, wave, id) in comes.Distinct())
        {
            var stats = MonsterStats.At(monsters[id - 1], stage, wave);
            // Takes the first stat at zero or below, in the order health, damage, speed, and names
            // its base column; null means that the monster is fit for this wave.
            var weak = stats.Hp <= 0 ? "baseHp" : stats.Damage <= 0 ? "baseDamage" : stats.Speed <= 0 ? "baseSpeed" : null;
            if (weak is not null) throw Fault(TableSet.Monsters, id + 1, weak, $"monster {id} would have none at stage {stage}, wave {wave}");
        }
    }
}
