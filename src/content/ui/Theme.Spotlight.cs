using Merge;

namespace Kelmora.Content;

public static partial class Theme
{
    /// <summary>Of the ink, at the dimming's fullest.</summary>
    const float SpotlightDim = 0.75f;

    /// <summary>The tip of the downward hand's finger, as a share of its picture from the bottom left.</summary>
    static readonly Vector2 FingertipDown = new(0.43f, 0.03f);

    /// <summary>
    /// A tutorial's spotlight: a dimming over the whole canvas that takes every press, and above it the layer to which
    /// <see cref="TutorialObject.HilightObject"/> lifts the one control that stays bright and pressable. Put it first on a
    /// canvas of order <see cref="CanvasOrder.Tutorial"/>, under the hands and words that go with it.
    /// </summary>
    public static Widget Spotlight(out TutorialObject spotlight)
    {
        var dim = Fill(Palette.Ink).Named("TutorialDim").Blocking();
        var lifted = Layer("Lifted");
        var root = Layer("Spotlight", Layer("Dimming", dim).With(new CanvasGroup { Alpha = SpotlightDim }), lifted);
        spotlight = root.Add(new TutorialObject { tutBG = dim, container = lifted });
        return root;
    }

    /// <summary>A hand that points straight down, placed by the tip of its finger.</summary>
    public static Image PointingHand(string name, float size)
    {
        var hand = Icon(Sprites.HandDown, size).Named(name);
        hand.Widget.Pivot = FingertipDown;
        return hand;
    }
}
