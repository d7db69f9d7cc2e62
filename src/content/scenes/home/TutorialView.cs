/*
 * Builds the canvas that guides the player by hand pictures and captions. Build makes the dimming,
 * a pointing hand, a gliding hand with its words and a tap call, then hands the pieces to HandTut
 * and HandTutStatic. Parts returns the handles by which callers drive them; the pointing hand and
 * the tap call start hidden.
 */
using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The tutorial's layer over the home screen: the dimming, the place above it, and the hands.</summary>
static class TutorialView
{
    /// <summary>The point of the upward hand's picture at the tip of its finger, as a share from the bottom left.</summary>
    static readonly Vector2 Fingertip = new(0.43f, 0.97f);

    public sealed record Parts(Canvas Canvas, TutorialObject Spotlight, HandTut Hand, HandTutStatic StaticHand, SceneObject TapCall);

    public static Parts Build()
    {
        var dimming = Spotlight(out var spotlight);

        var pointing = PointingHand("PointingHand", 150);
        // The motion sits on the inner box, so the outer one can be placed and shown without
        // disturbing the bobbing.
        var pointer = Box("PointAt", 0, 0, Box("Bob", 0, 0, pointing).With(Motions.Bob(18, 0.8f))).Hidden();

        var words = Text("", 44, 600, Palette.Coin).Named("GlideWords");
        var wordsPill = Pill(640, 92, words).Anchored(Anchor.BottomLeft, 540, 1604).With(Motions.Bob(8, 1.2f));
        var gliding = Icon(Sprites.Hand, 150).Named("GlidingHand");
        // With the pivot at the fingertip, a position given to the hand is where the finger
        // points: 64.5 from the left and 145.5 up in a picture of 150.
        gliding.Widget.Pivot = Fingertip;

        var tapHand = Icon(Sprites.Hand, 150).Named("TapHand").Anchored(Anchor.BottomLeft, 640, 1150).With(Motions.Pulse(0.14f, 0.5f));
        tapHand.Widget.Pivot = Fingertip;
        var tapCall = Layer("TapCall",
            Icon(Sprites.Ring, 300, Color.White.WithAlpha(0.8f)).Anchored(Anchor.BottomLeft, 540, 1300).With(Motions.Pulse(0.18f, 0.5f)),
            Pill(520, 92, Text("TAP THE FIGHTER!", 44, 480, Palette.Coin)).Anchored(Anchor.BottomLeft, 540, 1604).With(Motions.Bob(8, 1.2f)),
            tapHand).Hidden();

        var canvas = new Canvas("Tutorial", CanvasOrder.Tutorial).With(dimming, tapCall, wordsPill, pointer, gliding);
        var hand = canvas.Add(new HandTut { hand = gliding, caption = words });
        var staticHand = canvas.Add(new HandTutStatic { handContainer = pointer, handImg = pointing });
        return new(canvas, spotlight, hand, staticHand, tapCall);
    }
}
