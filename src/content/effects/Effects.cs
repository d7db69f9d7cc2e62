using static Kelmora.Content.Bursts;
using static Kelmora.Content.Hues;

namespace Kelmora.Content;

/// <summary>Every particle effect. Each call answers a new emitter on an object of its own, which waits for its play.</summary>
public static partial class Effects
{
    /// <summary>How far ahead a stomp tears the ground.</summary>
    const float StompLength = 12;
    const int StompSteps = 6;

    static readonly ParticleStyle[] ExplosionStyles =
    [
        Crack(6),
        Ripple(11, Orange),
        .. Raised(1,
            Clouds(9, 2.2f, 3.6f, Smoke) with { Lifetime = (0.6f, 0.95f) },
            Clouds(10, 2.2f, 2.8f, Red, Orange, Orange),
            Clouds(6, 1.8f, 1.5f, Yellow, Cream) with { Lifetime = (0.3f, 0.45f) },
            Debris(8, 0.6f, 10, Smoke),
            Flash(8, Yellow),
            Flash(5, Color.White)),
    ];

    static readonly ParticleStyle[] StompStyles = [Ripple(6, Orange), .. Enumerable.Range(0, StompSteps).SelectMany(Eruption)];

    static readonly ParticleStyle[] ChestLandingStyles =
    [
        Ripple(5, Yellow),
        .. Raised(0.3f, Clouds(10, 0.8f, 1.9f, Dust, Color.White) with { Scatter = new(14, 0, 14) }),
        .. Raised(1, Spray(Sprites.Spark, 6, 0.7f, 1.6f, Yellow)),
    ];

    static readonly ParticleStyle[] PoofStyles = Raised(0.9f,
        Clouds(8, 1.1f, 1.2f, Color.White, Violet.Pale()),
        Spray(EffectSprites.Star, 5, 0.6f, 2.1f, Yellow),
        Flash(2.6f, Color.White),
        new(Sprites.Skull) { Burst = 1, Lifetime = (0.8f, 0.8f), Velocity = new(0, 5, 0), Drag = 2.5f, Size = (0.5f, 0.5f), Growth = 2 });

    static readonly ParticleStyle[] PunchStyles =
    [
        Halo(3.6f, Color.White),
        Flash(3, Orange),
        Flash(1.9f, Cream),
        Spray(EffectSprites.Star, 6, 0.6f, 2, Yellow, Color.White),
    ];

    /// <summary>A bomb's blast, which fills a radius of 5.</summary>
    public static ParticleEmitter Explosion() => Emitter(nameof(Explosion), ExplosionStyles);

    /// <summary>The ground bursting open along a stomp's lane, 12 units along +Z.</summary>
    public static ParticleEmitter Stomp() => Emitter(nameof(Stomp), StompStyles);

    public static ParticleEmitter ChestLanding() => Emitter(nameof(ChestLanding), ChestLandingStyles);

    /// <summary>A death; place it at the feet.</summary>
    public static ParticleEmitter Poof() => Emitter(nameof(Poof), PoofStyles);

    /// <summary>A blow landing; place it where the fist strikes.</summary>
    public static ParticleEmitter Punch() => Emitter(nameof(Punch), PunchStyles);

    static ParticleEmitter Emitter(string name, ParticleStyle[] styles) => new SceneObject(name).Add(new ParticleEmitter(styles));

    static IEnumerable<ParticleStyle> Eruption(int step)
    {
        var place = new Vector3(0, 0, (step + 0.6f) * StompLength / StompSteps);
        ParticleStyle[] styles =
        [
            Crack(3.2f),
            Crack(1.8f) with { Colors = [Orange] },
            Clouds(3, 1.2f, 0.9f, Dust) with { Origin = new(0, 0.5f, 0), Lifetime = (0.6f, 1) },
            Rising(EffectSprites.Flame, 1.5f, 0.8f, Orange, Yellow, Red) with { Burst = 3 },
            Debris(3, 0.8f, 8, Earth) with { Scatter = new(2) },
        ];
        return styles.Select(style => style with { Origin = style.Origin + place });
    }
}
