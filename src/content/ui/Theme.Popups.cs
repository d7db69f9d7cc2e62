namespace Kelmora.Content;

public static partial class Theme
{
    static readonly AnimationGraph PopupMotion = new(
    [
        new(global::Popup.OpenState, 0.3f, new Track("Window", t => new Pose { Scale = new(float.Lerp(0.6f, 1, Ease.OutBack(t))), Alpha = Maths.Clamp01(t * 4) })),
        new(global::Popup.CloseState, 0.1f, new Track("Window", t => new Pose { Scale = new(1 - 0.25f * t), Alpha = 1 - t })) { Fade = 0 },
    ]);

    /// <summary>A hidden popup: a cream window under a title ribbon, which covers the top 70 units of it.</summary>
    public static Popup Popup(string name, string title, float width, float height, params ScenePart?[] parts) => Popup(name,
        Picture(Plates.Raised(Palette.Blue, 60), width, height).With(
            Picture(Plates.Sunken(Palette.Cream, 40), 0, 0).Stretched(24, 36, 24, 30),
            Ribbon(title, Sprites.BannerBlue, MathF.Min(width - 170, 690)).Anchored(Anchor.Top, 0, 12)).With(parts));

    /// <summary>A hidden popup with a window of any look, over a dimmed screen that takes all other presses.</summary>
    public static Popup Popup(string name, ScenePart window)
    {
        var dimmer = Fill(Palette.Ink.WithAlpha(0.75f)).Blocking();
        var root = Layer(name, dimmer, window.Named("Window"), new Animator(PopupMotion)).Hidden();
        return root.Add(new Popup { objectWillDisable = root, input = root.Add(new CanvasGroup()), imgBg = dimmer });
    }

    public static Image Ribbon(string title, Sprite banner, float width) =>
        Picture(banner, width, width * 240 / 900).With(Text(title, width * 0.09f, width * 0.64f).Named("Caption").Placed(0, width * 0.02f));

    /// <summary>An icon before slowly turning rays.</summary>
    public static Widget Showcase(Sprite sprite, float size) => Box("Showcase", size, size,
        Icon(Sprites.Sunburst, size * 1.7f, Palette.Coin.WithAlpha(0.7f)).With(Motions.Spin(14)),
        Icon(sprite, size).With(Motions.Bob(size * 0.03f)));

    /// <summary>Coins or diamonds that fly between two widgets. Put it last on its canvas, or on one of order <see cref="CanvasOrder.Bursts"/>.</summary>
    public static EffectGetCoinUI CoinBurst(Sprite coin, ScenePart from, ScenePart to)
    {
        const int count = 12;
        const float goldenAngle = 2.4f;
        var points = Box("Points", 0, 0).With(Enumerable.Range(0, count).Select(i =>
            new Widget("Point").At(new Vector3(MathF.Cos(i * goldenAngle), MathF.Sin(i * goldenAngle), 0) * MathF.Sqrt((i + 1f) / count))));
        var coins = Layer("Coins");
        return Layer("CoinBurst", points, coins).Add(new EffectGetCoinUI
        {
            coinPrefabs = new Template(() => Icon(coin, 96).Object),
            trfCoinContainer = coins,
            pointsContainer = points,
            startObj = from.Object,
            endObj = to.Object,
            maxDistanceExpand = 210,
            timeAniExpand = 0.4f,
            timeAniBack = 0.6f,
            timeSpaceBetweenEachCoin = 0.035f,
        });
    }
}
