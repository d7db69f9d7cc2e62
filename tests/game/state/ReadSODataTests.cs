/*
 * Checks how ReadSOData turns the player's counters into prices, income, enemy waves and random
 * draws. Reader builds the object by hand over tables small enough to work out each answer by eye,
 * with the real catalogue and stat tables beside them. The counters live in the static UserData,
 * so each call of Reader also changes what an earlier reader would answer. Random results are
 * checked over many draws, by their share or by the set of values seen.
 */
using Kelmora.Content;
using Merge;

namespace Kelmora.Tests.Game.State;

public sealed class ReadSODataTests
{
    /// <summary>
    /// Padding for the rows below, which have 18 columns of odds.
    /// </summary>
    static readonly int[] NoOdds = new int[18];

    static RandomItemDataElements Levels(int cap, params int[] odds)
    {
        // Levels(1, 60, 40) gives 60, 40 and sixteen zeros. Because the zeros are added before the
        // cut, a short list is filled up and one longer than 18 loses its end.
        var all = odds.Concat(NoOdds).Take(18).ToArray();
        return new(cap, all[0], all[1], all[2], all[3], all[4], all[5], all[6], all[7], all[8], all[9], all[10], all[11], all[12], all[13], all[14], all[15], all[16], all[17]);
    }

    /// <summary>
    /// Column n holds the odds of enemy n, so Rates(3, 1, 0, 0, 100) can only draw enemy 3 in
    /// battle 3, wave 1.
    /// </summary>
    static EnemySpawnRateData Rates(int battle, int wave, params int[] odds)
    {
        var all = odds.Concat(NoOdds).Take(18).ToArray();
        return new(battle, wave, all[0], all[1], all[2], all[3], all[4], all[5], all[6], all[7], all[8], all[9], all[10], all[11], all[12], all[13], all[14], all[15], all[16], all[17]);
    }

    /// <summary>A reader over small tables, in a bare run whose save says what the counters are.</summary>
    static ReadSOData Reader(int incomeLevel = 0, int partsBought = 0, string names = "Ann,Bo")
    {
        // The run has to start before the counters are set, since a launch loads UserData.data
        // afresh and would overwrite them.
        Playthrough.Of(() => new SceneObject("Bare"));
        UserData.data.buyInComeCount = incomeLevel;
        UserData.data.buyPartCount = partsBought;
        return new ReadSOData
        {
            kelmoraData = GameTables.Kelmora with
            {
                InCome = [new(0, 1, 2, 0, 0), new(1, 3, 4, 50, 3), new(2, 5, 6, 90, 8)],
                BuyPart = [new(0, 0), new(1, 10), new(2, 20), new(3, 30), new(4, 40)],
                RandomItem = [Levels(1, 60, 40), Levels(2, 50)],
                EnemySpawn = [new(1, 1, 2, 5), new(1, 1, 3, 9), new(1, 2, 1, 7)],
                EnemySpawnRate = [Rates(3, 1), Rates(3, 1, 0, 0, 100)],
                Money = [new(1, 100, 30), new(2, 200, 60)],
            },
            allItemData = Catalogue.All,
            playerInfo = GameTables.PlayerInfo,
            pveData = GameTables.PVE,
            EnemySpawnIdleSceneData = GameTables.IdleEnemies,
            nameSource = names,
        };
    }

    [Fact]
    public void Lookups_read_rows_by_the_players_counters()
    {
        var reader = Reader(incomeLevel: 0, partsBought: 3);

        Assert.Equal(1, reader.GetCurrentInComeValue());
        // The price comes from the row after the current one: level 0 earns 1 from its own row and
        // pays the 50 of row 1, which also asks for 3 parts.
        Assert.Equal(50, reader.GetNextInComePrice());
        Assert.True(reader.CanUpgradeIncome());
        Assert.Equal(30, reader.GetPartPrice());
        Assert.Equal(20, reader.GetSellBuyPartValue());
        Assert.Equal((100f, 30f), (reader.GetMoneyBattleWin(), reader.GetMoneyBattleLose()));
    }

    [Fact]
    public void Purchases_past_the_last_row_hold_at_it()
    {
        // Level 2 is the last income row, so there is no upgrade and the price stays at 90. Nine
        // parts bought run past the last part row, which keeps answering 40.
        var reader = Reader(incomeLevel: 2, partsBought: 9);

        Assert.Equal(5, reader.GetCurrentInComeValue());
        Assert.Equal(90, reader.GetNextInComePrice());
        Assert.False(reader.CanUpgradeIncome());
        Assert.Equal(40, reader.GetPartPrice());
        Assert.Equal(20, reader.GetSellBuyPartValue());
        // The pay for a win follows these counters too: nothing else differs from the test above,
        // where it was 100.
        Assert.Equal(200, reader.GetMoneyBattleWin());
    }

    [Fact]
    public void The_income_upgrade_waits_for_enough_parts()
    {
        // The last row asks for 8 parts, and exactly 8 is enough.
        Assert.False(Reader(incomeLevel: 1, partsBought: 7).CanUpgradeIncome());
        Assert.True(Reader(incomeLevel: 1, partsBought: 8).CanUpgradeIncome());
    }

    [Fact]
    public void Random_levels_follow_the_odds_and_fall_back_to_level_one()
    {
        var reader = Reader();

        var draws = Enumerable.Range(0, 2000).Select(_ => reader.GetItemLevelWithMaxItemLevel(1)).ToList();
        // Odds of 60 to 40 make about 800 of 2000 draws level 2, with a standard deviation near
        // 22, so chance alone practically never leaves this range.
        Assert.InRange(draws.Count(level => level == 2), 700, 900);
        Assert.All(draws, level => Assert.InRange(level, 1, 2));

        // A row whose odds sum to 50 answers level 1 above 50.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal(1, reader.GetItemLevelWithMaxItemLevel(2)));
    }

    [Fact]
    public void Wave_searches_take_the_first_match_or_fall_back()
    {
        var reader = Reader();

        // Two rows match battle 1, wave 1, and the first gives 5 enemies at 2 s. Battle 4 has no
        // row and falls back to 10 at 1 s.
        Assert.Equal((5, 2f), (reader.TotalEnemyPVE(1, 1), reader.GetTimeSpawnEnemyPVE(1, 1)));
        Assert.Equal((10, 1f), (reader.TotalEnemyPVE(4, 1), reader.GetTimeSpawnEnemyPVE(4, 1)));
        // The total adds each row of the battle, 5 + 9 + 7, including the second row for wave 1
        // that the search for one wave passes over. Without rows it is 0, not the fallback of 10.
        Assert.Equal(21, reader.TotalEnemyInBattle(1));
        Assert.Equal(0, reader.TotalEnemyInBattle(4));

        // The first matching row sums to 0, so every draw goes on to the second.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(3, reader.RandomEnemy(3, 1)));
        Assert.Equal(1, reader.RandomEnemy(9, 1));
    }

    [Fact]
    public void Stats_of_level_zero_are_nothing_and_kinds_come_from_their_own_list()
    {
        var reader = Reader();

        Assert.Equal(0, reader.GetPlayerHP(0));
        // Health for level n is in row n - 1, so level 0 has no row and gives 0.
        Assert.Equal(GameTables.PlayerInfo.Body[0].HP, reader.GetPlayerHP(1));
        Assert.Equal((ItemType.Leg, 5), (reader.GetItemData(ItemType.Leg, 5).ItemType, reader.GetItemData(ItemType.Leg, 5).level));
        // In the item lists the level is the index itself, unlike in the health table.
        Assert.Same(Catalogue.All.data[1].itemListSO[3], reader.GetItemData(ItemType.Body, 3));
    }

    [Fact]
    public void Names_come_from_the_source_empty_pieces_included()
    {
        var reader = Reader(names: "Ann,Bo,");

        var names = Enumerable.Range(0, 200).Select(_ => reader.RandomUserName()).ToHashSet();

        // The trailing comma makes a third, empty name, and 200 draws are ample to meet all three.
        Assert.Equal(["", "Ann", "Bo"], names.Order());
    }
}
