using Merge;
using static Kelmora.Tests.Game.Home.HomeFixture;

namespace Kelmora.Tests.Game.Home;

/// <summary>Where a carried part lands when it is let go over each tile and over the sell slot, at points all over them.</summary>
public sealed class DropTargetTests
{
    /// <summary>Canvas units of a tile's face as it is drawn, about its middle.</summary>
    const float Tile = 234;

    /// <summary>Shares of a rectangle from its middle: its corners, the middles of its edges, and the middle itself.</summary>
    static readonly Vector2[] Spots = [.. from y in new[] { -0.45f, 0, 0.45f } from x in new[] { -0.45f, 0, 0.45f } select new Vector2(x, y)];

    /// <summary>From a new player's four cells to the whole board, so that each cell is seen in each state it can have.</summary>
    public static TheoryData<int> OwnedCells => [.. Enumerable.Range(4, Data.CellCount - 3)];

    [Theory]
    [MemberData(nameof(OwnedCells))]
    public void A_part_let_go_anywhere_over_a_tile_goes_where_that_tile_says(int owned)
    {
        var game = AtHome(new Playthrough(), Head(3), Body(2));
        for (var id = 4; id < owned; id++) UserData.AddCellWithID(id);
        game.Restart();
        var cells = game.Find<Board>().cells;

        foreach (var target in cells)
            foreach (var spot in Spots)
            {
                var from = Holding(ItemType.Head);
                var status = target.CellStatus;
                var bodyAt = Holding(ItemType.Body);
                var point = Playthrough.ScreenPoint(target.Object) + spot * Tile;

                game.Grab(Playthrough.ScreenPoint(cells[from].Object));
                game.MoveTo(point);
                game.Release();

                var landed = status == CellStatus.Owner ? target.CellID : from;
                var why = $"a drop at {point} over cell {target.CellID} ({status}), carried from cell {from}";
                Assert.True(cells[landed].Item?.Type == ItemType.Head, $"The head is not in cell {landed} after {why}.");
                Assert.True(cells[landed == target.CellID && bodyAt == target.CellID ? from : bodyAt].Item?.Type == ItemType.Body, $"The body moved after {why}.");
                Assert.Equal(2, cells.Count(cell => cell.IsContainItem));
            }

        int Holding(ItemType type) => cells.Single(cell => cell.Item?.Type == type).CellID;
    }

    public static TheoryData<Vector2, bool> SellSpots => new()
    {
        { new(0, 0), true },
        { new(-0.48f, -0.45f), true },
        { new(0.48f, 0.45f), true },
        { new(-0.48f, 0.45f), true },
        { new(0.48f, -0.45f), true },
        { new(-0.505f, 0), false },
        { new(0.505f, 0), false },
        { new(0, -0.56f), false },
    };

    /// <param name="spot">A share of the sell slot's drawn size from its middle.</param>
    [Theory]
    [MemberData(nameof(SellSpots))]
    public void The_sell_slot_takes_a_part_only_where_it_is_drawn(Vector2 spot, bool sold)
    {
        var game = AtHome(Body(4));

        game.Grab(game.ScreenPoint("Cell0"));
        var slot = ((Widget)game.Find("SellLit")).ScreenRect;
        game.MoveTo(slot.Center + spot * slot.Size);
        game.Release();

        Assert.Equal(sold ? [null, null, null, null] : [Body(4), null, null, null], Saved());
    }
}
