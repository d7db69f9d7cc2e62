/*
 * Builds the no-connection dialog with its retry button and hands both to the NetworkChecking
 * component.
 */
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The dialog that holds the game while a network is needed and missing. It takes every press.</summary>
static class NetworkDialogView
{
    public static NetworkChecking Build()
    {
        var ok = Face("NetworkOk", "Try again", Palette.Go, null, 420).AsAnimatedButton();
        var dialog = Popup("NoNetworkDialog", "No connection", 860, 820,
            Icon(Sprites.Offline, 260, Palette.Danger).Placed(0, 150).With(Motions.Pulse()),
            Paragraph("Kelmora needs the internet to play. Check your connection; this closes by itself once you are back online.", 38, 720, 3).Placed(0, -100),
            ok.Anchored(Anchor.Bottom, 0, 110));

        // The component sits on the canvas and gets the dialog as its container, so hiding the
        // dialog leaves the component in place to show it again.
        return new Canvas("NetworkChecking", CanvasOrder.Alerts).With(dialog).Add(new NetworkChecking
        {
            goContainer = dialog.Object,
            popup = dialog,
            btnOk = ok,
        });
    }
}
