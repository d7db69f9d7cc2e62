using static Kelmora.Content.Bursts;
using static Kelmora.Content.Hues;

namespace Kelmora.Content;

public static partial class Effects
{
    /// <summary>By the fighter's index of effects. A power-up has the colour of the glow under its pickup.</summary>
    static readonly (string Name, ParticleStyle[] Styles)[] FighterStyles =
    [
        ("Shield", [Pulse(EffectSprites.Bubble, 3.7f, Cyan) with { Origin = new(0, 1.45f, 0), Growth = 1.04f }, Aura(Blue)]),
        ("TakeHealth", Taken(Green, Sprites.Cross)),
        ("TakeSpeed", Taken(Mint, Sprites.Chevron)),
        ("TakeDamage", Taken(Orange, EffectSprites.Flame)),
        ("TakeAttackSpeed", Taken(Yellow, Sprites.Spark)),
        ("Speed", [Aura(Mint), Wake(Mint.Pale(), Color.White), Stream(Sprites.Chevron, 6, Mint)]),
        ("Damage", [Aura(Orange), Stream(EffectSprites.Flame, 14, Orange, Red, Yellow)]),
        ("AttackSpeed", [Aura(Yellow), Stream(Sprites.Spark, 14, Yellow, Cream) with { Spin = 300 }]),
        ("AllItems", [Aura(Violet), Wake(Violet.Pale()), Stream(EffectSprites.Star, 14, Yellow, Pink, Cyan, Mint) with { Spin = 200 }]),
    ];

    /// <summary>One of a fighter's nine effects; place it at the feet. A lasting one is hidden, and plays while it is shown.</summary>
    public static ParticleEmitter Fighter(int fxPvpPlayer)
    {
        var (name, styles) = FighterStyles[fxPvpPlayer];
        var emitter = Emitter(name, styles);
        emitter.PlaysOnEnable = styles.Any(style => style.Rate > 0);
        return emitter.PlaysOnEnable ? emitter.Hidden() : emitter;
    }

    static ParticleStyle[] Taken(Color color, Sprite sign) =>
    [
        Ripple(4.5f, color) with { FollowsEmitter = true },
        Rising(sign, 0.8f, 1.5f, color, color, color.Pale()) with { Burst = 8, FollowsEmitter = true },
    ];

    /// <summary>Each copy is born as the one before starts to fade, so the picture shimmers but never goes out.</summary>
    static ParticleStyle Pulse(Sprite sprite, float size, Color color) => new(sprite)
    {
        Rate = 2,
        Lifetime = (1, 1),
        FollowsEmitter = true,
        Size = (size, size),
        Colors = [color],
    };

    static ParticleStyle Aura(Color color) =>
        Pulse(Sprites.Ring, 2, color) with { LiesOnGround = true, Origin = Floor, Growth = 1.7f };

    static ParticleStyle Stream(Sprite sign, float rate, params Color[] colors) =>
        Rising(sign, 0.7f, 1.3f, colors) with { Rate = rate, FollowsEmitter = true };

    static ParticleStyle Wake(params Color[] colors) => new(EffectSprites.Cloud)
    {
        Rate = 16,
        Origin = new(0, 0.3f, 0),
        Area = new(0.4f, 0.1f, 0.4f),
        Size = (0.6f, 0.9f),
        Growth = 0.3f,
        Spin = 90,
        Colors = colors,
    };
}
