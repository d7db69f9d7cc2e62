/*
 * Builds the popup that offers the coins earned while away, with one button to collect them and
 * one to collect double, and hands its parts to the OfflineEarning component.
 */
using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The welcome-back popup. It lives for the whole run, over whichever scene is up.</summary>
static class OfflineEarningView
{
    public static OfflineEarning Build()
    {
        // The "$0" only holds the place until OfflineEarning, which gets this label as goldtxt,
        // writes the amount.
        var amount = Text("$0", 84, 560, Palette.Coin).Named("OfflineAmount");
        var collect = Face("CollectOffline", "Collect", Palette.Go, Sprites.Coin, 320, 136).AsAnimatedButton();
        var collectX2 = Face("CollectOfflineX2", "Collect x2", Palette.Ad, Sprites.AdBadge, 420, 136).AsAnimatedButton();
        var popup = Popup("OfflineEarningPopup", "Welcome Back!", 900, 980,
            Showcase(Sprites.CoinPile, 300).Placed(0, 190),
            Icon(Sprites.Sleep, 120).Placed(170, 320).With(Motions.Bob(10)),
            Paragraph("Your fighter kept the coins coming while you were away.", 38, 720).Placed(0, -40),
            Well(Palette.Sand, 620, 130, amount).Placed(0, -160),
            Row(30, collect, collectX2).Placed(0, -340));

        // The component sits on the canvas, outside the container it controls. The two icon fields
        // take the whole buttons, not the pictures on them, so hiding one removes its button.
        return new Canvas("OfflineEarning", CanvasOrder.Popups).With(popup).Add(new OfflineEarning
        {
            goldtxt = amount,
            collectBtn = collect,
            collectX2Btn = collectX2,
            container = popup.Object,
            iconCollect = collect.Object,
            iconCollectX2 = collectX2.Object,
        });
    }
}
