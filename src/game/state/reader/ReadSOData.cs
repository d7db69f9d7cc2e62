namespace Merge;

/// <summary>
/// Answers every question put to the tables. Rows are found by position. Purchases never run out, so the income and
/// part-price tables hold at their last row.
/// </summary>
public sealed class ReadSOData : Singleton<ReadSOData>
{
    const int FallbackEnemyCount = 10;
    const float FallbackSpawnTime = 1; // seconds
    const int FallbackSpecial = 20;
    const float PercentScale = 100;
    const float SellShare = 0.5f;

    List<string>? nameList;

    public required KelmoraData kelmoraData { get; init; }
    public required AllItemDataSO allItemData { get; init; }
    public required PlayerInfo playerInfo { get; init; }
    public required PVEData pveData { get; init; }
    public required EnemySpawnIdleSceneData EnemySpawnIdleSceneData { get; init; }

    /// <summary>Opponents' names, separated by commas.</summary>
    public required string nameSource { get; init; }

    static int IncomeLevel => UserData.GetBuyInComeCount();
    static int PartsBought => UserData.GetCurrentBuyPartCount();

    public float GetCurrentInComeValue() => Held(kelmoraData.InCome, IncomeLevel).minValue;

    public float GetNextInComePrice() => Held(kelmoraData.InCome, IncomeLevel + 1).price;

    /// <summary>False at the top of the income table.</summary>
    public bool CanUpgradeIncome() => PartsToUnlockIncome() == 0;

    /// <summary>How many more parts must be bought to open the next income upgrade; null at the top of the income table.</summary>
    public int? PartsToUnlockIncome() =>
        IncomeLevel + 1 < kelmoraData.InCome.Count ? Math.Max(0, kelmoraData.InCome[IncomeLevel + 1].buyPartCount - PartsBought) : null;

    public float GetPartPrice() => Held(kelmoraData.BuyPart, PartsBought).cost;

    public float GetCurrentPartPrice() => GetPartPrice();

    /// <summary>A sold part refunds half the price of the next purchase.</summary>
    public float GetSellBuyPartValue() => SellShare * Held(kelmoraData.BuyPart, PartsBought + 1).cost;

    public float GetPriceCellWithCellID(int id) => kelmoraData.CellPrice[id].price;

    public ItemDataSO GetItemData(ItemType type, int level) => allItemData.data[PartCode.Of(type)].itemListSO[level];

    /// <summary>A level from 1 to 18, by the odds of the row for the best level reached.</summary>
    public int GetItemLevelWithMaxItemLevel(int maxLevel)
    {
        var x = Rng.Value * PercentScale;
        return Draw(kelmoraData.RandomItem[maxLevel - 1].Odds, x) ?? 1;
    }

    public float GetScaleWithLevel(int level) => kelmoraData.PlayerScale[level].scale;

    public float GetScalePVEWithLevel(int level) => kelmoraData.PlayerScale[level].scalePVE;

    public float GetPlayerDamage(int level) => level == 0 ? 0 : playerInfo.Head[level - 1].Dame;

    public float GetPlayerHP(int level) => level == 0 ? 0 : playerInfo.Body[level - 1].HP;

    public float GetPlayerAttackSpeed(int level) => level == 0 ? 0 : playerInfo.Body[level - 1].AttackSpeed;

    public int GetPlayerSpeed(int level) => level == 0 ? 0 : playerInfo.Leg[level - 1].Speed;

    public int GetPlayerAttackRadius(int level) => level == 0 ? 0 : playerInfo.Leg[level - 1].AttackRadius;

    /// <summary>The bullet's look, from 1 to 7. A fighter without a head shoots as one with a head of level 1.</summary>
    public int PickBulletTypeWithHeadLevel(int headLevel) => BulletRow(headLevel).type;

    public int GetBulletCountWithHeadLevel(int headLevel) => BulletRow(headLevel).count;

    PlayerBulletData BulletRow(int headLevel) => pveData.PlayerBulletData[Math.Max(headLevel, 1) - 1];

    public float GetAdsBreak() => Held(kelmoraData.Money, IncomeLevel).AdsBreak;

    public float GetMoneyBattleWin() => Held(kelmoraData.Money, IncomeLevel).BattleWin;

    public float GetMoneyBattleLose() => Held(kelmoraData.Money, IncomeLevel).BattleLose;

    /// <summary>-1 is any.</summary>
    public int GetEnemyHeadSpawnID(int headLevel) => EnemySpawnIdleSceneData.EnemyHeadID[headLevel].id;

    /// <inheritdoc cref="GetEnemyHeadSpawnID"/>
    public int GetEnemyBodySpawnID(int bodyLevel) => EnemySpawnIdleSceneData.EnemyBodyID[bodyLevel].id;

    /// <inheritdoc cref="GetEnemyHeadSpawnID"/>
    public int GetEnemyLegSpawnID(int legLevel) => EnemySpawnIdleSceneData.EnemyLegID[legLevel].id;

    public int TotalEnemyPVE(int battle, int wave) => Wave(battle, wave)?.totalEnemy ?? FallbackEnemyCount;

    /// <summary>Seconds between two monsters of the wave.</summary>
    public float GetTimeSpawnEnemyPVE(int battle, int wave) => Wave(battle, wave)?.timeSpawn ?? FallbackSpawnTime;

    public int TotalEnemyInBattle(int battle) => kelmoraData.EnemySpawn.Where(row => row.battle == battle).Sum(row => row.totalEnemy);

    /// <summary>A monster id from 1 to 18. Each matching row draws afresh until one answers.</summary>
    public int RandomEnemy(int battle, int wave)
    {
        foreach (var row in kelmoraData.EnemySpawnRate)
        {
            if (row.battle != battle || row.wave != wave) continue;
            if (Draw(row.Odds, Rng.Value * PercentScale) is { } id) return id;
        }
        return 1;
    }

    /// <summary>The table itself, not a copy.</summary>
    public IReadOnlyList<PVESpawnCondition> GetEnemySpawnSpecial() => kelmoraData.PVESpawnCondition;

    public int GetTriggerSpawnEnemySpecial(int battle) => Special(battle)?.condition ?? FallbackSpecial;

    public int GetSpawnEnemySpecialID(int battle) => Special(battle)?.enemy ?? FallbackSpecial;

    /// <summary>Names repeat freely. Empty pieces of the source are names too.</summary>
    public string RandomUserName()
    {
        nameList ??= [];
        if (nameList.Count == 0) LoadNameList();
        return nameList[Rng.Range(0, nameList.Count)];
    }

    public void LoadNameList() => nameList = [.. nameSource.Split(',')];

    /// <summary>The first number, from 1, whose running sum of odds reaches <paramref name="x"/>.</summary>
    static int? Draw(IReadOnlyList<int> odds, float x)
    {
        var sum = 0;
        for (var k = 0; k < odds.Count; k++)
        {
            sum += odds[k];
            if (x <= sum) return k + 1;
        }
        return null;
    }

    static T Held<T>(IReadOnlyList<T> rows, int index) => rows[Math.Clamp(index, 0, rows.Count - 1)];

    EnemySpawnData? Wave(int battle, int wave) => kelmoraData.EnemySpawn.FirstOrDefault(row => row.battle == battle && row.wave == wave);

    PVESpawnCondition? Special(int battle) => kelmoraData.PVESpawnCondition.FirstOrDefault(row => row.battle == battle);
}
