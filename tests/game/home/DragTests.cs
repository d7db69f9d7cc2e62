/*
 * Plays drags on the home screen and checks where the part ends up. AtHome writes the starting
 * board into the save and restarts, the pointer is driven by Drag in one go or by Grab, MoveTo and
 * Release, and Saved then reads the first four cells back from the save. What the fighter wears is
 * set by Equip after AtHome, so another Restart comes before the drag.
 */
using Merge;
using static Kelmora.Tests.Game.Home.HomeFixture;

namespace Kelmora.Tests.Game.Home;

public sealed class DragTests
{
    /// <summary>
    /// A row holds the target, the board before and the board after; the part in Cell0 is the one
    /// carried. Two heads of level 3 become one of level 4 in the target, a head and a body change
    /// places, and cells 4 and 5, beyond the four a new player owns, send the part back. Two heads
    /// of level 18 stay two, with no level 19 made.
    /// </summary>
    public static TheoryData<string, (ItemType, int)?[], (ItemType, int)?[]> Drops => new()
    {
        { "Cell1", [Head(3), Head(3), null, null], [null, Head(4), null, null] },
        { "Cell1", [Head(3), Body(3), null, null], [Body(3), Head(3), null, null] },
        { "Cell2", [Head(3), null, null, null], [null, null, Head(3), null] },
        { "Cell0", [Head(3), null, null, null], [Head(3), null, null, null] },
        { "Cell1", [Head(18), Head(18), null, null], [Head(18), Head(18), null, null] },
        { "Cell5", [Head(3), null, null, null], [Head(3), null, null, null] },
        { "Cell4", [Head(3), null, null, null], [Head(3), null, null, null] },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_dropped_part_moves_merges_swaps_or_goes_back(string target, (ItemType, int)?[] before, (ItemType, int)?[] after)
    {
        var game = AtHome(before);

        game.Drag("Cell0", target);

        // The save has to be right before the restart as well as after it, so that a quit straight
        // after the drop loses nothing.
        Assert.Equal(after, Saved());
        game.Restart();
        Assert.Equal(after, Saved());
        Assert.Equal(after, [.. game.Find<Board>().cells.Take(4).Select(cell => cell.Item is { } item ? ((ItemType, int)?)(item.Type, item.Level) : null)]);
    }

    [Fact]
    public void A_drag_cut_short_puts_the_part_back_in_its_cell()
    {
        var game = AtHome(Head(2), Legs(1));
        var part = game.Find<Board>().cells[0].Item!;
        var home = part.Position;

        game.Grab(game.ScreenPoint("Cell0"));
        game.MoveTo(game.ScreenPoint("SellSlot"));
        Assert.True(game.IsShown("SellLit"));
        // The pointer is lost over the sell slot without a release, so the part must go home and
        // not be sold; the step lets the game act on it.
        game.Runtime.Input.PointerLost();
        game.Step();

        Assert.Equal(home, part.Position);
        Assert.False(game.IsShown("SellLit"));
        Assert.Equal([Head(2), Legs(1), null, null], Saved());

        var legs = game.Find<Board>().cells[1].Item!;
        var legsHome = legs.Position;
        game.Grab(game.ScreenPoint("Cell1"));
        game.MoveTo(game.ScreenPoint("Cell3"));
        // Cell3 is empty, so a release that still counted would leave the legs there. The popup
        // opens in mid-drag and gets one frame to end it.
        game.Find<UIGameplay>().popupBattle.SetActive(true);
        game.Step();
        game.Release();
        Assert.Equal(legsHome, legs.Position);
        Assert.Equal([Head(2), Legs(1), null, null], Saved());
    }

    [Fact]
    public void Selling_refunds_half_the_next_part_and_the_slot_shows_only_while_carrying()
    {
        var game = AtHome(Body(4));
        var refund = ReadSOData.Registered.GetSellBuyPartValue();
        var coins = CoinManager.Registered.TotalCoin;
        Assert.False(game.IsShown("SellLit"));

        game.Grab(game.ScreenPoint("Cell0"));
        game.MoveTo(game.ScreenPoint("SellSlot"));
        Assert.Equal("$" + ToolUtils.ConvertMoneyToString(refund), game.Text("SellPrice"));
        game.Release();

        Assert.Equal([null, null, null, null], Saved());
        Assert.False(game.IsShown("SellLit"));
        // Income can be paid while the part is carried, so the gain may pass the refund by up to
        // three payments.
        Assert.InRange(CoinManager.Registered.TotalCoin - coins, refund, refund + 3 * ReadSOData.Registered.GetCurrentInComeValue());
    }

    [Fact]
    public void The_fighter_merges_an_equal_part_and_swaps_a_different_one_back_to_the_board()
    {
        var game = AtHome(Body(2), Body(1));
        Playthrough.Equip(0, 2, 0);
        game.Restart();

        game.Drag("Cell0", "Fighter");
        Assert.Equal(3, UserData.GetBodyLevel());
        Assert.Equal([null, Body(1), null, null], Saved());

        // The level 3 body made by the first drag comes off the fighter into Cell1, the cell the
        // level 1 body left.
        game.Drag("Cell1", "Fighter");
        Assert.Equal(1, UserData.GetBodyLevel());
        Assert.Equal([null, Body(3), null, null], Saved());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_space_key_makes_a_part_only_in_development_mode(bool isDev, int made)
    {
        var game = new Playthrough();
        // The platform is set before AtHome because AtHome launches the game.
        game.Platform = game.Platform with { IsDev = isDev };
        AtHome(game, null, null, null, null);

        game.PressKey(Key.Space);

        Assert.Equal(made, Saved().Count(part => part is not null));
    }

    [Fact]
    public void Legs_from_level_nine_take_the_camera_up_and_back_and_it_stays_there_after_a_restart()
    {
        var game = AtHome(Legs(9));
        // Legs of level 8 leave the camera at rest, so the swap for level 9 is what moves it, and
        // the old legs land in Cell0.
        Playthrough.Equip(0, 0, 8);
        game.Restart();
        var rig = game.Find<StaticModel>().Object;
        Assert.Equal(Vector3.Zero, rig.LocalPosition);

        game.Drag("Cell0", "Fighter");
        game.Wait(0.6f);
        Assert.Equal(new Vector3(0, 4.5f, -9), rig.LocalPosition);
        Assert.Equal([Legs(8), null, null, null], Saved());

        game.Restart();
        game.Wait(0.6f);
        Assert.Equal(new Vector3(0, 4.5f, -9), game.Find<StaticModel>().Object.LocalPosition);
    }
}
