/*
 * Catches short interface movements part way by snapping soon after each one starts. The popup and
 * the pressed button come from a full first-run game, while the coins play in a small scene that
 * Counter builds for them alone.
 */
using Kelmora.Content;

namespace Kelmora.Playtest;

/// <summary>A popup opening over the game, a button squashed under the pointer, and coins flying to their counter.</summary>
sealed class WidgetsChapter : ITourChapter
{
    public string Name => "widgets";

    public void Play(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun();
        var popup = game.Runtime.Root.Find("OfflineEarningPopup") ?? throw new PlaytestException("There is no welcome-back popup.");
        popup.SetActive(true);
        game.Wait(0.1f);
        snap(game, "popup-opening");
        game.Wait(0.6f);
        snap(game, "popup");

        // The pointer is held from Grab to Release, so the picture has to be taken between them.
        game.Grab(game.ScreenPoint("CollectOffline"));
        game.Wait(0.15f);
        snap(game, "button-pressed");
        game.Release();

        var shop = Playthrough.Of(Counter);
        shop.Step();
        shop.Find<EffectGetCoinUI>().PlayParticle();
        shop.Wait(0.3f);
        snap(shop, "coins-spreading");
        shop.Wait(0.4f);
        snap(shop, "coins-flying");
    }

    static SceneObject Counter()
    {
        var counter = Theme.Pill(300, 96, Theme.Icon(Sprites.Coin, 80).Placed(-90, 0), Theme.Text("$1.25K", 44, 180).Placed(40, 0))
            .Anchored(Anchor.Top, 0, -120);
        var reward = Theme.Face("Sell", "Sell", Palette.Go, Sprites.Coin).Placed(0, -300);
        // The burst is given the very reward and counter objects that the backdrop shows, so the
        // coins match what is on screen.
        return new SceneObject("Shop").With(
            new Canvas("Backdrop", CanvasOrder.Hud).With(Theme.Fill(Palette.Sky), counter, reward),
            new Canvas("Bursts", CanvasOrder.Bursts).With(Theme.CoinBurst(Sprites.Coin, reward, counter)));
    }
}
