using static Kelmora.Content.Bursts;
using static Kelmora.Content.Hues;

namespace Kelmora.Content;

public static partial class Effects
{
    static readonly ParticleStyle[][] LevelUpStyles =
    [
        Celebration(Yellow, Spray(EffectSprites.Star, 14, 0.55f, 2.4f, Yellow, Orange.Pale())),
        Celebration(Cyan, Spray(Sprites.Spark, 16, 0.7f, 2.4f, Cyan, Color.White, Blue)),
        Celebration(Pink, Spray(Sprites.Confetti, 26, 0.36f, 2.6f, Pink, Yellow, Cyan, Green) with { Gravity = 7, Growth = 1 }),
    ];

    static readonly ParticleStyle[] LegUpStyles =
    [
        Ripple(5, Mint),
        Ripple(3.2f, Color.White),
        Clouds(10, 0.55f, 1.6f, Color.White, Dust) with { Origin = new(0, 0.25f, 0), Scatter = new(12, 0, 12), Gravity = -2 },
        Rising(Sprites.Chevron, 0.55f, 1.4f, Mint, Green) with { Burst = 8 },
    ];

    // The two effects among the widgets are measured in canvas units.
    static readonly ParticleStyle[] CellSparkleStyles =
    [
        Halo(340, Yellow),
        Flash(260, Cream.WithAlpha(0.8f)),
        Spray(EffectSprites.Star, 8, 58, 170, Yellow),
        Spray(Sprites.Spark, 10, 60, 150, Color.White, Cream),
    ];

    static readonly ParticleStyle[] ConfettiStyles = [Popper(-1), Popper(1)];

    /// <summary>One of three celebrations round a figure; place it at the feet.</summary>
    public static ParticleEmitter LevelUp(int variant) => Emitter($"LevelUp{variant}", LevelUpStyles[variant]);

    /// <summary>A stamp of new legs; place it at the feet.</summary>
    public static ParticleEmitter LegUp() => Emitter(nameof(LegUp), LegUpStyles);

    /// <summary>A widget: a merge on a cell of the board.</summary>
    public static ParticleEmitter CellSparkle() => new Widget(nameof(CellSparkle)).Add(new ParticleEmitter(CellSparkleStyles));

    /// <summary>A widget: two poppers that fill the screen from its sides, when it lies at the middle.</summary>
    public static ParticleEmitter Confetti() => new Widget(nameof(Confetti)).Add(new ParticleEmitter(ConfettiStyles));

    static ParticleStyle[] Celebration(Color color, ParticleStyle shower) =>
    [
        Ripple(5, color),
        Rising(Sprites.Spark, 0.45f, 1.4f, color.Pale(), Color.White) with { Burst = 10 },
        .. Raised(1.6f, Halo(5, color.Pale()), shower with { Lifetime = (0.6f, 1) }),
    ];

    static ParticleStyle Popper(int side) => new(Sprites.Confetti)
    {
        Burst = 45,
        Lifetime = (2, 3.2f),
        Origin = new(side * 540, -100, 0),
        Velocity = new(-side * 1200, 2100, 0),
        Scatter = new(1300, 1400, 0),
        Gravity = 1000,
        Drag = 2.4f,
        Size = (34, 58),
        Spin = 420,
        Colors = [Yellow, Pink, Cyan, Green, Orange, Violet],
    };
}
