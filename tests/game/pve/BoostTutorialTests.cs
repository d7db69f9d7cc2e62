/*
 * Plays stage 1 with strong parts until the tutorial hand has appeared, then checks the held
 * battle and, after one press on the booster, its release.
 */
namespace Kelmora.Tests.Game.Pve;

/// <summary>The first stage holds before its last wave until the free booster is taken, and shows that it waits for it.</summary>
public sealed class BoostTutorialTests
{
    [Fact]
    public void The_held_battle_is_dimmed_round_the_boost_button_which_alone_takes_a_press_until_it_is_pressed()
    {
        var game = Playthrough.InBattle(stage: 1, head: 18, body: 18, legs: 18);
        var hud = game.Find("Hud");
        game.WaitUntil(() => game.IsShown("TutorialHand"), 60);
        game.Wait(1);

        Assert.True(game.Battle.IsPause);
        Assert.True(game.IsShown("TutorialDim"));
        Assert.Equal(["BoosterButton"], game.Pressable().Select(widget => widget.Name));
        // The hand's local origin goes through its screen matrix, so the hit test asks which
        // widget lies under the exact point it indicates. No widget there fails too, since null
        // does not equal true.
        var tip = Vector2.Transform(Vector2.Zero, ((Widget)game.Find("BoostHand")).ScreenMatrix);
        Assert.True(Pointer.WidgetAt(tip)?.IsWithin(game.Find("BoosterButton")) == true, $"The hand points at {tip}, not at the booster.");

        game.Press("BoosterButton");

        Assert.False(game.Battle.IsPause);
        Assert.False(game.IsShown("TutorialDim"));
        Assert.True(game.Find("BoosterButton").IsWithin(hud), "The booster button went back to the HUD.");
        Assert.True(game.CanPress("PauseButton"));
    }
}
