/*
 * Builds a mesh and a trail for each kind of bullet once, and makes scene objects and icons from
 * them on request. A bullet type is an index into Bullets, so the order of that table is part of
 * the contract with callers. Shot turns a shape into a mesh, Trail and Glitter describe the
 * particles, and the shape methods below all build towards +Z, the way a bullet flies. Bullets of
 * one kind share a mesh.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Hues;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

public static partial class Props
{
    /// <summary>By the kind of bullet. The fighter's seven are cool colours and the monsters' hot, so that a glance tells them apart.</summary>
    static readonly (Mesh Mesh, ParticleStyle[] Trail)[] Bullets =
    [
        Shot(Pea(), Trail(Sprites.Disc, 0.3f, Green.Pale())),
        Shot(Drop(0.26, 0.75, Cyan), Trail(EffectSprites.Bubble, 0.42f, Cyan)),
        Shot(Dart(), Trail(Sprites.Disc, 0.36f, Mint, Mint.Pale())),
        Shot(ThrowingStar(), Trail(Sprites.Spark, 0.7f, Blue, Cyan)),
        Shot(Icicles(), Trail(Sprites.Spark, 0.85f, Cyan, Color.White)),
        Shot(RingedOrb(), Trail(Sprites.Disc, 0.65f, Violet, Violet.Pale()), Glitter(Sprites.Spark, Cyan)),
        Shot(Comet(), Trail(EffectSprites.Cloud, 1, Blue, Violet, Cyan), Glitter(EffectSprites.Star, Color.White)),
        Shot(Drop(0.33, 0.85, Orange), Trail(Sprites.Disc, 0.5f, Red, Yellow)),
        Shot(Burr(0.27, Red, Yellow), Trail(Sprites.Disc, 0.45f, Red, Orange)),
        Shot(Drop(0.33, 0.95, Pink), Trail(Sprites.Spark, 0.75f, Pink, Red)),
        Shot(Drop(0.46, 1.3, Red) + Burr(0.36, Orange, Yellow), Trail(EffectSprites.Cloud, 0.8f, Orange, Red, Yellow)),
        Shot(Boulder(0.42), Trail(EffectSprites.Cloud, 0.65f, Orange, Dust)),
        Shot(Boulder(0.9) + Drop(0.8, 2.8, Orange).At(0, 0, -0.45).NoInk(), Trail(EffectSprites.Cloud, 1.7f, Orange, Red, Yellow, Smoke)),
    ];

    /// <summary>
    /// Must stay below Bullets, which Select reads at once. The body itself is built only when a
    /// sprite calls its function.
    /// </summary>
    static readonly Sprite[] BulletIcons =
        [.. Bullets.Select((_, kind) => new ModelSprite($"bullet-{kind}", () => BulletBody(kind).Turned(x: -30)) { Yaw = -65, Pitch = 25 })];

    public static int BulletCount => Bullets.Length;

    public static int PickupCount => Pickups.Length;

    /// <summary>Flies along +Z, and leaves its trail while it is shown.</summary>
    public static SceneObject Bullet(int bulletType) =>
        BulletBody(bulletType).With(new ParticleEmitter(Bullets[bulletType].Trail) { PlaysOnEnable = true });

    public static Sprite BulletIcon(int bulletType) => BulletIcons[bulletType];

    /// <summary>
    /// The shared base of the flying bullet and its icon, without particles. An index outside the
    /// table throws.
    /// </summary>
    static SceneObject BulletBody(int kind) => new SceneObject($"Bullet{kind}").With(MeshRenderer.Of(Bullets[kind].Mesh, Painted));

    static (Mesh, ParticleStyle[]) Shot(Shape shape, params ParticleStyle[] trail) => (shape.Detail(0.8).ToMesh(), trail);

    /// <summary>
    /// Particles start one size behind the middle, so they don't cover the bullet. At 45 a second
    /// and a mean life of 0.21 seconds, about nine are alive at once.
    /// </summary>
    static ParticleStyle Trail(Sprite sprite, float size, params Color[] colors) => new(sprite)
    {
        Rate = 45,
        Lifetime = (0.16f, 0.26f),
        Origin = new(0, 0, -size),
        Area = new(size / 5),
        Size = (size * 0.75f, size),
        Growth = 0.3f,
        Spin = 120,
        Colors = colors,
    };

    /// <summary>
    /// Keeps Trail's other settings, such as the origin 0.5 behind, but is sparser and lives
    /// longer.
    /// </summary>
    static ParticleStyle Glitter(Sprite sprite, Color color) =>
        Trail(sprite, 0.5f, color) with { Rate = 18, Lifetime = (0.3f, 0.4f), Scatter = new(3), Growth = 0.6f };

    /// <summary>
    /// The doubled end points keep the leaf's two tips sharp where Smooth would round them.
    /// </summary>
    static Shape Pea() => Group(
        Sphere(0.23).Painted(Green),
        Extrude(0.03, Smooth((0, 0), (0, 0), (0.14, 0.14), (0, 0.36), (0, 0.36), (-0.14, 0.14))).Turned(x: -70, y: 25).At(0, 0.08, -0.16)
            .Mirrored().Painted(0x2FA344));

    /// <summary>A teardrop with a pale nose, whose tail reaches <paramref name="length"/> behind its middle.</summary>
    static Shape Drop(double radius, double length, Color color) => Group(
        Lathe((0, -length), (radius * 0.8, -radius * 0.8), (radius, -radius * 0.15), (radius * 0.92, radius * 0.35)).Painted(color),
        Lathe((radius * 0.92, radius * 0.35), (radius * 0.55, radius * 0.82), (0, radius)).Painted(color.Pale())).Sides(10).Turned(x: 90);

    static Shape Dart() => Group(
        Lathe((0, -0.1), (0.27, 0.02), (0, 0.62)).Sides(4).Faceted().Painted(Mint),
        Lathe((0.06, -0.6), (0.06, 0)).Sides(6).Painted(Cream),
        Extrude(0.03, (0, -0.25), (0.24, -0.5), (0.24, -0.75), (0, -0.58)).Around(4).Painted(Mint)).Turned(x: 90);

    /// <summary>
    /// Turned flat, so that it flies edge on.
    /// </summary>
    static Shape ThrowingStar() =>
        Group(Extrude(0.12, Star(5, 0.56, 0.27)).Painted(Blue), Lump(0.2, 0.2, 0.14).Painted(Color.White)).Turned(x: 90);

    static Shape Icicles()
    {
        // Already lies along Z, so the three small copies can lean, move off the axis and then
        // spin round it by 120 degrees each.
        var shard = Lathe((0, -0.75), (0.24, 0.2), (0, 0.7)).Sides(5).Faceted().Turned(x: 90);
        return shard.Painted(Cyan.Pale()) + Repeat(3, i => shard.Scaled(0.65).Turned(x: 18).At(0, 0.3, -0.3).Turned(z: i * 120)).Painted(Cyan);
    }

    /// <summary>
    /// The ring's inner edge is at 0.51, which leaves a gap of 0.13 round the orb.
    /// </summary>
    static Shape RingedOrb() => Sphere(0.38).Painted(Violet) + Torus(0.58, 0.07).Turned(z: 18).Painted(Cyan.Pale());

    /// <summary>
    /// A turn of 105 degrees, 15 past level, flares the streaks' tails outward. With five of them
    /// the colours can't alternate all round: 4 and 0 are neighbours and both blue.
    /// </summary>
    static Shape Comet() => Drop(0.5, 1.6, Cyan) + Repeat(5, i =>
        Lathe((0, -1.2), (0.2, -0.15), (0, 0.1)).Sides(5).Turned(x: 105).At(0, 0.4, -0.1).Turned(z: i * 72).Painted(i % 2 == 0 ? Blue : Violet));

    /// <summary>
    /// Six spikes circle the Y axis and a seventh points up.
    /// </summary>
    static Shape Burr(double radius, Color core, Color spikes) => Group(
        Sphere(radius).Painted(core),
        Spike(radius * 0.4, radius * 0.75).At(0, radius * 0.9, 0).Turned(x: 90).Around(6).Painted(spikes),
        Spike(radius * 0.4, radius * 0.75).At(0, radius * 0.9, 0).Painted(spikes));

    /// <summary>Two rocks in one place, so that the hot one shows through in patches.</summary>
    static Shape Boulder(double radius) =>
        Rock(radius, radius, radius).Painted(0x6B4652) + Rock(radius, radius, radius).Scaled(0.94).Turned(50, 30, 20).Painted(Orange).NoInk();
}
