/*
 * Runs GameTables.Check over the shipped table texts, first untouched and then with one fault
 * planted in one file. A table source here is a function from file name to text, so With and
 * Adding wrap Embedded.ReadText and alter only the file they name. Faults pairs such a source with
 * the message it must produce, and the theory hands each pair to Check and compares the text of
 * the exception. The two facts look instead at the sizes and the part catalogue of the shipped
 * game.
 */
using Kelmora.Content;

namespace Kelmora.Tests.Content.Tables;

public sealed class GameTablesTests
{
    /// <summary>The shipped tables, with one line of one file replaced.</summary>
    static Func<string, string> With(string file, int line, string text) => name =>
    {
        var lines = Embedded.ReadText(name).Split('\n');
        if (name == file) lines[line - 1] = text;
        return string.Join('\n', lines);
    };

    /// <summary>The shipped tables, with a line added at the end of one file.</summary>
    static Func<string, string> Adding(string file, string text) => name =>
        Embedded.ReadText(name).TrimEnd('\n') + (name == file ? "\n" + text : "") + "\n";

    [Fact]
    public void The_shipped_tables_hold_a_whole_game()
    {
        // Passing means simply returning, since a fault would surface as a TableException.
        GameTables.Check(Embedded.ReadText);

        Assert.Equal(300, GameTables.Kelmora.EnemySpawn.Count);
        Assert.Equal(18, GameTables.PVE.Enemy.Count);
        Assert.Equal(18, Catalogue.All.MaxPartLevel());
    }

    [Fact]
    public void The_catalogue_deals_each_creatures_models_and_icon_to_its_level()
    {
        var (heads, bodies, legs) = (Catalogue.All.data[0].itemListSO, Catalogue.All.data[1].itemListSO, Catalogue.All.data[2].itemListSO);

        // Range(0, 19) gives 0 to 18, so an item's place in its list is also its level, and the
        // [7] and [18] below pick by level.
        Assert.All(new[] { heads, bodies, legs }, kind => Assert.Equal(Enumerable.Range(0, 19), kind.Select(item => item.level)));
        Assert.Equal([Creatures.Head(7)], heads[7].modelList);
        Assert.Equal([Creatures.Body(7), Creatures.Hands(7)], bodies[7].modelList);
        Assert.Equal([Creatures.HomeLegs(7), Creatures.BattleLegs(7)], legs[7].modelList);
        Assert.Equal((ItemType.Leg, Creatures.Icon(ItemType.Leg, 0)), (legs[0].ItemType, legs[0].icon));
        Assert.Same(Creatures.Icon(ItemType.Body, 18), bodies[18].icon);
    }

    /// <summary>
    /// A replaced row must stay valid apart from its one fault, or Check may report something else
    /// first. The odds -10 and 110 still sum to 100, so only the sign is wrong there. For the first
    /// wave, 3 monsters 2.2 s apart put the last at 2 × 2.2 = 4.4 s, and 71 at 0.1 s put it at 7 s,
    /// both short of 8 s. Places count from 0, so 14 monsters fill places 0 to 13. A wrong row
    /// count is reported without row or column.
    /// </summary>
    public static TheoryData<Func<string, string>, string> Faults => new()
    {
        { With("income.csv", 3, "1,2.3,x,74,5"), "income.csv, row 3, column maxValue: \"x\" is not a number" },
        { With("buy-part.csv", 4, "3,10.5.1"), "buy-part.csv, row 4, column cost: \"10.5.1\" is not a number" },
        { With("player-bullets.csv", 2, "1.5,1,1"), "player-bullets.csv, row 2, column level: \"1.5\" is not a whole number" },
        { With("random-item.csv", 3, "2,90,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0"), "random-item.csv, row 3, column lv18: the odds sum to 90, not 100" },
        { With("enemy-spawn-rate.csv", 2, "1,1,-10,110,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0"), "enemy-spawn-rate.csv, row 2, column Enemy1: odds cannot be negative" },
        { With("enemy-spawn.csv", 5, "2,2,1.5,6"), "enemy-spawn.csv, row 5, column wave: expected wave 1" },
        { With("enemy-spawn.csv", 2, "1,1,2.2,3"), "enemy-spawn.csv, row 2, column timeSpawn: the first wave's last monster comes at 4.4 s, before the clouds are sure to have gone; it needs 8 s" },
        { With("enemy-spawn.csv", 299, "100,1,0.1,71"), "enemy-spawn.csv, row 299, column timeSpawn: the first wave's last monster comes at 7 s, before the clouds are sure to have gone; it needs 8 s" },
        { With("income.csv", 4, "2,2.7,4,92,7"), "income.csv, row 4, column minValue: the income reads $3 before and after this upgrade" },
        { With("income.csv", 70, "68,42004,72000,7700000,139"), "income.csv, row 70, column minValue: the income reads $42K before and after this upgrade" },
        { Adding("pve-spawn-condition.csv", "5,9,13,1"), "pve-spawn-condition.csv, row 22, column condition: stage 5 already brings a monster at place 13" },
        { With("pve-spawn-condition.csv", 2, "5,14,14,1"), "pve-spawn-condition.csv, row 2, column condition: stage 5 sends 14 monsters, so place 14 never comes" },
        { With("monsters.csv", 2, "1,1,15,1.2,0,3.8,3.8,8.7,0.7,13,0.2,0"), "monsters.csv, row 2, column baseHp: monster 1 would have none at stage 1, wave 1" },
        { Adding("cell-price.csv", "12,100"), "cell-price.csv: needs 12 rows, has 13" },
        { With("leg-stats.csv", 1, "Level,Speed"), "leg-stats.csv, row 1, column AttackRadius: the header lacks this column" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_table_is_reported_by_file_row_and_column(Func<string, string> tables, string report)
    {
        // Throws accepts exactly TableException, so a parsing exception that escaped Check would
        // fail the test.
        var fault = Assert.Throws<TableException>(() => GameTables.Check(tables));

        Assert.Equal(report, fault.Message);
    }
}
