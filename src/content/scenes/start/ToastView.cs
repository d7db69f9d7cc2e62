using static Kelmora.Content.Theme;

namespace Kelmora.Content;

static class ToastView
{
    /// <summary>
    /// The middle of the toast, up from the foot of the screen: under the tallest window, so that a toast raised from a
    /// window, or one that a window opens beside, never covers it.
    /// </summary>
    const float Rise = 340;

    public static ToastUIScript Build()
    {
        var text = Text("", 48, 720).Named("ToastText");
        var holder = Pill(800, 116, text, Motions.PopIn()).Named("Toast").Anchored(Anchor.Bottom, 0, Rise);
        return new Canvas("ToastUI", CanvasOrder.Toast).With(holder).Add(new ToastUIScript { goHolder = holder.Object, txtContent = text });
    }
}
