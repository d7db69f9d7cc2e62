using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The offer of one part at the side of the fighter, with the time left running round it.</summary>
static class DiscountView
{
    const float Size = 124;

    public static DiscountBtn Build(Board board, Vector2 place)
    {
        var icon = Icon(null, Size * 0.7f).Named("OfferIcon").Placed(0, 10);
        var level = Text("1", 34, 60).Named("OfferLevel");
        var badge = Icon(Sprites.LevelBadge, 56).Anchored(Anchor.TopRight, -4, -4).With(level);
        var timer = Icon(Sprites.Ring, Size + 34, Palette.Diamond).Named("OfferTime");
        timer.FillMode = FillMode.Radial;

        var free = Pill(118, 50, Text("FREE", 32, 100, Palette.Go.Lighter(0.3f))).Named("OfferFree").Anchored(Anchor.Bottom, 0, -8);
        var price = Text("10", 34, 60, align: TextAlign.Left).Named("OfferPrice").Anchored(Anchor.Left, 84, 0);
        var paid = Pill(118, 50, Icon(Sprites.Diamond, 40).Anchored(Anchor.Left, 32, 0), price).Named("OfferPaid").Anchored(Anchor.Bottom, 0, -8).Hidden();

        var face = Panel(Palette.Cream, Size, Size, Icon(Sprites.Sunburst, Size * 1.1f, Palette.Coin.WithAlpha(0.45f)).With(Motions.Spin(10)), icon, badge, free, paid)
            .Named("Discount").AsAnimatedButton();
        var holder = Box("DiscountOffer", Size, Size, timer, face.Object)
            .Anchored(Anchor.BottomLeft, place.X, place.Y);
        return holder.Add(new DiscountBtn
        {
            discountBtn = face,
            partIcon = icon,
            levelPart = level,
            progess = timer,
            buyTypeObj = [free.Object, paid.Object],
            price = price,
            board = board,
        });
    }
}
