/*
 * Plays the first visit through the pointer and checks that the game shows each step before it is
 * taken. Moves is the shared script: one test runs it whole against the clock, another restarts
 * before one of its entries and plays on. Its entries go through Guided for button presses and
 * GuidedDrag for drags, which wait for the matching hand and fail if it doesn't come within three
 * seconds. The order of the entries matters, since each relies on the parts and coins left by
 * those before it.
 */
using Merge;

namespace Kelmora.Tests.Game.Home;

/// <summary>A new player, led through the first visit by the mouse alone: every move is pointed at before it is made.</summary>
public sealed class TutorialTests
{
    const float TimeAllowed = 120; // seconds of play

    /// <summary>The player's moves, each made only once the screen points at it.</summary>
    static readonly (string What, Action<Playthrough> Move)[] Moves =
    [
        ("buy the first part", game => Buy(game)),
        ("put the head on", game => DragTo(game, ItemType.Head, "Fighter")),
        ("raise the income", game => RaiseIncome(game)),
        ("tap the fighter", game => TapFighter(game, isAsked: UserData.GetBuyInComeCount() == 1 && game.Find<TutorialController>().TabCount > 0)),
        ("buy legs", game => Buy(game)),
        ("buy more legs", game => Buy(game)),
        ("merge the legs", game => MergeLegs(game)),
        ("put the legs on", game => DragTo(game, ItemType.Leg, "Fighter")),
        ("buy a body", game => Buy(game)),
        ("put the body on", game => DragTo(game, ItemType.Body, "Fighter")),
        ("buy a second head", game => Buy(game)),
        ("merge it into the first", game => DragTo(game, ItemType.Head, "Fighter")),
        ("buy the sixth part", game => Buy(game)),
    ];

    [Fact]
    public void A_new_player_is_led_to_the_end_in_under_two_minutes()
    {
        var game = Playthrough.FirstRun();
        var start = Time.Now;

        foreach (var (what, move) in Moves)
        {
            // Checked before each move, so that a tutorial ending early is reported with the move
            // it cut off.
            Assert.False(UserData.EndTut(), $"The tutorial ended before the player could {what}.");
            move(game);
        }

        Assert.True(UserData.EndTut());
        Assert.True(Time.Now - start < TimeAllowed, $"The tutorial took {Time.Now - start:F0} s.");
        // Two heads merge into level 2, two pairs of legs into level 2, and one body stays at
        // level 1. The sixth part bought is never put on.
        Assert.Equal((2, 2, 1), (UserData.GetHeadLevel(), UserData.GetLegLevel(), UserData.GetBodyLevel()));
        game.Wait(1);
        Assert.True(game.CanPress("Battle") && game.CanPress("Shop") && game.IsShown("HeadStats"));
        Assert.True(game.CanPress("BuyPart") && game.CanPress("Income"), "Buying goes on after the tutorial.");
        Assert.True(game.IsShown("AutoTapHand"), "The free auto-tap is pointed out once the tutorial is over.");
        game.Press("Pass");
        Assert.True(Paxtrel.PassScreen.Current!.IsOpen);
    }

    /// <summary>
    /// One run for each index of Moves, 0 to 12, so an entry added to the script is covered without
    /// a change here.
    /// </summary>
    public static TheoryData<int> EveryMove => [.. Enumerable.Range(0, Moves.Length)];

    [Theory]
    [MemberData(nameof(EveryMove))]
    public void A_quit_before_any_move_resumes_where_the_save_stands(int quitBefore)
    {
        var game = Playthrough.FirstRun();
        game.FrameTime = 1f / 20;
        foreach (var (index, (_, move)) in Moves.Index())
        {
            // Index 0 restarts before anything is bought. The moves already made are not repeated,
            // so the rest of the script must fit what the save kept.
            if (index == quitBefore) game.Restart(TimeSpan.FromSeconds(30));
            move(game);
        }
        Assert.True(UserData.EndTut());
    }

    [Fact]
    public void The_hand_finds_the_head_wherever_the_player_moved_it()
    {
        var game = Playthrough.FirstRun();
        Buy(game);
        game.Drag("Cell0", "Cell3");

        var hand = game.Find<HandTut>();
        game.Step(2);
        Assert.True(hand.IsShowing);
        // The hand glides while it is shown, so its place is compared within 60 units instead of
        // exactly.
        Assert.Equal(game.ScreenPoint("Cell3"), game.ScreenPoint("GlidingHand"), new PointComparer(60));

        game.Drag("Cell3", "Fighter");
        Assert.Equal(1, UserData.GetHeadLevel());
        // The hand gets a moment to go away once the head is on the fighter.
        game.Wait(0.3f);
        Assert.False(hand.IsShowing);
    }

    /// <summary>A newcomer reads the hand as "tap here": at its tip, all through its bob, is the button, never a cell.</summary>
    [Fact]
    public void At_the_first_start_the_hand_touches_the_buy_button_and_no_cell()
    {
        var game = Playthrough.FirstRun();
        game.WaitUntil(() => game.IsShown("PointAt"), 3);
        var button = game.Find("BuyPart");

        // Sixty frames in a row are checked, because a tip that is on the button in one frame may
        // leave it as the hand bobs.
        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            var tip = Fingertip(game);
            Assert.True(Pointer.WidgetAt(tip)?.IsWithin(button) == true, $"The fingertip at {tip} is not on BuyPart but on {Pointer.WidgetAt(tip)?.Path}.");
            // The board lies in the scene behind the widgets, so a tip can be on the button and
            // over a cell at once; the ray looks for the cell.
            var cell = Physics.Raycast(Camera.Main!.ScreenRay(tip), Layers.Board)?.Get<Cell>();
            Assert.True(cell is null, $"The fingertip at {tip} is over {cell?.Object.Name}.");
        }
    }

    static void Buy(Playthrough game)
    {
        Guided(game, "BuyPart");
        var bought = UserData.GetCurrentBuyPartCount();
        // Coins come in with time, so the purchase waits up to 60 s until the price can be paid.
        game.WaitUntil(() => ReadSOData.Registered.GetPartPrice() <= CoinManager.Registered.TotalCoin, 60);
        game.Press("BuyPart");
        Assert.Equal(bought + 1, UserData.GetCurrentBuyPartCount());
    }

    static void RaiseIncome(Playthrough game)
    {
        Guided(game, "Income");
        game.WaitUntil(() => ReadSOData.Registered.CanUpgradeIncome() && ReadSOData.Registered.GetNextInComePrice() <= CoinManager.Registered.TotalCoin, 60);
        game.Press("Income");
        // The count must be exactly 1, so this move works only on a save whose income was never
        // raised.
        Assert.Equal(1, UserData.GetBuyInComeCount());
    }

    /// <summary>A player who raised the income in an earlier visit is not asked again.</summary>
    static void TapFighter(Playthrough game, bool isAsked)
    {
        // The caller works out isAsked as the move runs, after any restart, so it reflects the
        // resumed visit.
        if (!isAsked) return;
        game.WaitUntil(() => game.IsShown("TapCall"), 3);
        var taps = 0;
        // The loop presses for as long as the call is shown, so the ten comes from the game and
        // not from a limit here.
        for (; game.IsShown("TapCall"); taps++) game.Press("TapArea");
        Assert.Equal(10, taps);
    }

    static void MergeLegs(Playthrough game)
    {
        // Needs two cells with legs on the board. The first in board order is carried onto the
        // second, where the merged legs end up.
        var legs = Cells(game).Where(cell => cell.Item is { Type: ItemType.Leg }).Select(cell => cell.Object.Name).ToArray();
        GuidedDrag(game);
        game.Drag(legs[0], legs[1]);
    }

    static void DragTo(Playthrough game, ItemType type, string target)
    {
        GuidedDrag(game);
        // Takes the first cell in board order that holds the type and throws if there is none.
        // When the second head is merged, the first is already on the fighter, so the board holds
        // only the new one.
        game.Drag(Cells(game).First(cell => cell.Item?.Type == type).Object.Name, target);
    }

    static IEnumerable<Cell> Cells(Playthrough game) => game.Find<Board>().cells;

    /// <summary>The player is shown what to press: a hand points at it, and nothing covers it.</summary>
    static void Guided(Playthrough game, string button)
    {
        // Both must hold in the same frame: a hand over a button that can't be pressed yet is not
        // enough.
        game.WaitUntil(() => game.IsShown("PointAt") && game.CanPress(button), 3, $"a hand over {button}");
        var tip = Fingertip(game);
        // Any widget inside the button counts, such as its label; no widget at all under the tip
        // fails too.
        Assert.True(Pointer.WidgetAt(tip)?.IsWithin(game.Find(button)) == true, $"The hand points at {tip}, not at {button}.");
    }

    /// <summary>The pointing hand's picture turns about the tip of its finger.</summary>
    static Vector2 Fingertip(Playthrough game) => Vector2.Transform(Vector2.Zero, ((Widget)game.Find("PointingHand")).ScreenMatrix);

    static void GuidedDrag(Playthrough game) => game.WaitUntil(() => game.Find<HandTut>().IsShowing, 3, "the gliding hand");

    sealed class PointComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points within the tolerance count as equal, so they must share a hash; one constant for
        /// all of them ensures it.
        /// </summary>
        public int GetHashCode(Vector2 point) => 0;
    }
}
