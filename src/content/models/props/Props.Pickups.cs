/*
 * Makes the tokens a player collects: each is a mesh from the Pickups table, set over a glow and a
 * ring and moved by one shared animation. Pickup looks up its type by index, so the table's order
 * must match the callers' numbers. The meshes are built once from the shape methods below, which
 * all model a front that faces +Z.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

public static partial class Props
{
    const float PickupHeight = 1;

    /// <summary>Degrees by which a pickup leans back, to show its face to a camera that looks down along +Z.</summary>
    const float PickupLean = 35;

    /// <summary>By the kind of pickup.</summary>
    static readonly (string Name, Mesh Mesh, Color Glow)[] Pickups =
    [
        ("Shield", Shield().ToMesh(), Hues.Blue),
        ("Health", Heart().ToMesh(), Hues.Green),
        ("Gold", Coins().ToMesh(), Hues.Yellow),
        ("Damage", Sword().ToMesh(), Hues.Orange),
        ("AttackSpeed", Bolt().ToMesh(), Hues.Yellow),
        ("Speed", WingedBoot().ToMesh(), Hues.Mint),
        ("Diamond", Gem().ToMesh(), Hues.Cyan),
    ];

    /// <summary>
    /// Tracks find their targets by name, so "Token" and "Ring" must match the objects made in
    /// Pickup. Both use the same wave with opposite signs: the ring shrinks as the token rises,
    /// like a shadow.
    /// </summary>
    static readonly AnimationGraph Bobbing = new([
        new("Bob", 2,
            new Track("Token", t => new Pose { Offset = new(0, 0.15f * Motion.Wave(t, 2), 0), Angles = new(0, 28 * Motion.Wave(t), 0) }),
            new Track("Ring", t => new Pose { Scale = new(1 - 0.08f * Motion.Wave(t, 2)) })) { Loops = true }]);

    /// <summary>A token that bobs over a glow of its colour. Leave it unturned.</summary>
    public static SceneObject Pickup(int itemPveType)
    {
        // An index outside the table throws here, before anything is made.
        var (name, mesh, glow) = Pickups[itemPveType];
        var twinkle = Bursts.Rising(Sprites.Spark, 0.45f, 0.8f, Color.White, glow.Pale()) with { Rate = 3, Velocity = Vector3.UnitY };
        // The half turn about Y brings the token's front round to the camera, and the lean tips it
        // upward.
        return new SceneObject($"{name}Model").With(
            new Animator(Bobbing),
            new ParticleEmitter(twinkle) { PlaysOnEnable = true },
            new SceneObject("Glow").At(Bursts.Floor).With(new SpriteRenderer { Sprite = Sprites.Glow, Size = new(3), Color = glow }),
            new SceneObject("Ring").At(Bursts.Floor).With(new SpriteRenderer { Sprite = Sprites.Ring, Size = new(1.9f), Color = glow }),
            new SceneObject("Token").At(0, PickupHeight, 0).Turned(x: -PickupLean, y: 180).With(MeshRenderer.Of(mesh, Painted)));
    }

    /// <summary>
    /// Both plates use one outline. The inner is smaller but thicker, so its front at 0.15 rises
    /// above the rim's 0.09, and the star lies at 0.16.
    /// </summary>
    static Shape Shield()
    {
        (double, double)[] outline = [(0, 0.66), (0.25, 0.53), (0.54, 0.5), (0.52, -0.05), (0.33, -0.42), (0, -0.68),
            (-0.33, -0.42), (-0.52, -0.05), (-0.54, 0.5), (-0.25, 0.53)];
        return Group(
            Extrude(0.18, outline).Painted(0xE4ECFA),
            Extrude(0.3, outline).Scaled(0.72, 0.74, 1).Painted(Hues.Blue).NoInk(),
            Polygon(Star(5, 0.27, 0.12)).At(0, 0.03, 0.16).Painted(Paint.White));
    }

    /// <summary>
    /// Doubled points keep the notch and the lower tip sharp. The cross is 0.34 deep against the
    /// heart's 0.3, so it stands out 0.02 on each face.
    /// </summary>
    static Shape Heart() => Group(
        Extrude(0.3, Smooth((0, 0.28), (0, 0.28), (0.2, 0.58), (0.56, 0.52), (0.68, 0.1), (0, -0.58), (0, -0.58),
            (-0.68, 0.1), (-0.56, 0.52), (-0.2, 0.58))).Painted(0xFF3B5C),
        Group(Box(0.46, 0.15, 0.34), Box(0.15, 0.46, 0.34)).Painted(Paint.White).NoInk());

    static Shape Coins()
    {
        // Front faces step from 0.14 to 0.15 and 0.16, since layers at equal depth would flicker.
        var coin = Group(
            Cylinder(0.44, 0.14).Sides(14).Turned(x: 90).Painted(Gold),
            Disc(0.33).Sides(14).At(0, 0, 0.15).Painted(0xF29A12),
            Polygon(Star(5, 0.26, 0.12)).At(0, 0, 0.16).Painted(0xFFF0A0));
        // Different depths let the coins overlap without cutting through each other's faces.
        return Group(coin.At(-0.3, -0.15, -0.2), coin.At(0.3, 0.2, -0.35), coin.At(0.15, -0.2, 0));
    }

    /// <summary>
    /// The darker half of the blade is a flat sheet at 0.06, just ahead of the front at 0.05. The
    /// sword is built upright and tilted last, so the parts stay in line.
    /// </summary>
    static Shape Sword() => Group(
        Extrude(0.1, (-0.15, -0.25), (0.15, -0.25), (0.19, 0.55), (0, 0.85), (-0.19, 0.55)).Painted(0xEAF1FF),
        Polygon((0, -0.25), (0.15, -0.25), (0.19, 0.55), (0, 0.85)).At(0, 0, 0.06).Painted(0xA9B8DB),
        Limb((-0.32, -0.28, 0), (0.32, -0.28, 0), 0.11).Painted(Hues.Orange),
        Limb((0, -0.3, 0), (0, -0.62, 0), 0.08).Painted(Hues.Red),
        Lump(0.14, 0.14, 0.14).At(0, -0.7, 0).Painted(Hues.Orange)).Turned(z: 35);

    static Shape Bolt() => Extrude(0.2, (-0.32, 0.72), (0.2, 0.72), (0.46, -0.1), (0.08, -0.1), (0.2, -0.78), (-0.48, 0.2), (-0.08, 0.2))
        .Painted(Hues.Yellow);

    /// <summary>
    /// Doubled points make hard corners at the sole and cuff, while the single ones leave the
    /// instep curved. The wing spans z 0.20 to 0.28, in front of the boot's side at 0.15.
    /// </summary>
    static Shape WingedBoot() => Group(
        Extrude(0.3, Smooth((0.36, 0.45), (0.36, 0.45), (0.38, -0.4), (0.38, -0.4), (-0.6, -0.4), (-0.6, -0.4), (-0.6, -0.04),
            (-0.1, 0.02), (-0.1, 0.45), (-0.1, 0.45))).Painted(0x1FC995),
        Group(Box(1.12, 0.15, 0.4).At(-0.11, -0.47, 0), Box(0.66, 0.16, 0.42).At(0.13, 0.48, 0)).Painted(Paint.White),
        Extrude(0.08, (0.1, 0.05), (0.35, 0.4), (0.85, 0.58), (0.66, 0.3), (0.8, 0.26), (0.56, 0.08), (0.64, -0.02), (0.25, -0.12))
            .At(0, 0, 0.24).Painted(Hues.Cream)).Turned(z: -12);

    /// <summary>
    /// Three bands in different tints share their edge points, and the last runs in to radius 0 to
    /// close the flat top. Sides is set on the whole group, so the six facets line up.
    /// </summary>
    static Shape Gem() => Group(
        Lathe((0, -0.55), (0.56, 0.14)).Painted(0x1FB6F2),
        Lathe((0.56, 0.14), (0.34, 0.42)).Painted(0x6FE6FF),
        Lathe((0.34, 0.42), (0, 0.42)).Painted(0xD8FAFF)).Sides(6).Faceted().Turned(x: -12);
}
