using static Kelmora.Content.Theme;

namespace Kelmora.Content;

static class ToastView
{
    public static ToastUIScript Build()
    {
        var text = Text("", 48, 720).Named("ToastText");
        var holder = Pill(800, 116, text, Motions.PopIn()).Named("Toast").Placed(0, 60);
        return new Canvas("ToastUI", CanvasOrder.Toast).With(holder).Add(new ToastUIScript { goHolder = holder.Object, txtContent = text });
    }
}
