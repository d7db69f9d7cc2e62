/*
 * Builds the boss's look from a tree of bones: Hover carries Body, which carries the head and both
 * arms. The bone names are what the tracks of the Caster graph and the common gaits look for, and
 * the static fields run from parts to Rig to Look because each needs the ones above it.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A boss: a robed skull with a blazing staff.</summary>
static class BoneQueen
{
    /// <summary>
    /// The face is wrapped onto this globe and follows it if it moves; the crown and the head's
    /// pivot have heights of their own.
    /// </summary>
    static readonly Globe Skull = new((0, 1.5, 0.08), 0.46, 0.42, 0.43);

    static readonly Shape Staff = Group(
        Lathe((0.04, 0.2), (0.055, 1.65)).Sides(6).Painted(Gold),
        Horn((0, 1.6, 0, 0.06), (0.24, 1.82, 0, 0.06), (0.16, 2.2, 0, 0)).Mirrored().Painted(Gold),
        Sphere(0.17).At(0, 1.88, 0).Accent());

    /// <summary>
    /// Hover has no shape, so it is made directly: Part would call Detail on the null.
    /// </summary>
    static readonly Bone Rig = new("Hover", (0, 1, 0), null, Part("Body", (0, 0.2, 0), Group(
            Lathe((0, 0.28), (0.7, 0.28), (0.52, 0.7), (0.34, 1.2), (0, 1.25)).Detail(1.5),
            Spike(0.2, 0.28).Turned(x: 150).At(0, 0.34, 0.58).Around(9).Second(),
            Extrude(0.07, (0, 0), (0.4, 0), (0.85, 0.45), (0.55, 0.45), (0.6, 0.85), (0.28, 0.66), (0, 0.95))
                .Turned(y: -18).Mirrored().Turned(x: -26).At(0, 1.05, -0.25).Second(),
            Sphere(0.13).Sides(4).Faceted().At(0, 0.95, 0.42).Accent()),
        [
            Part("Head", (0, 1.2, 0), Group(
                Skull.Shape.Detail(1.5).Painted(Ivory),
                Skull.Scowl(0.16, 27, 18, glow: 0xFF4F7B),
                Skull.Wrap(Polygon((0, 0.06), (-0.05, -0.04), (0.05, -0.04)), 0, -2).Painted(Paint.Ink),
                Skull.Snarl(0.44, -15, fangs: 5, inside: 0x2B2140),
                Crown(0.28).Turned(x: -12).At(0, 1.86, 0))),
            .. Pair("Arm", (0.3, 1.05, 0),
                Capsule((0.32, 1.05, 0), (0.62, 0.9, 0.25), 0.1, 0.18) + Lump(0.12, 0.12, 0.12).At(0.76, 0.9, 0.38).Painted(Ivory),
                held: Staff.At(0.8, 0, 0.44)),
        ]));

    /// <summary>
    /// MonsterModels multiplies the measures by Scale, so the radius of 0.7 becomes 1.4 and the
    /// height of 2.3 becomes 4.6.
    /// </summary>
    public static readonly MonsterLook Look = new(nameof(BoneQueen), Rig, Moves.Caster, (0x4A35A8, 0xD62F5B, 0xFF5A2E))
    {
        Radius = 0.7f,
        Height = 2.3f,
        Muzzle = new(0.3f, 0.7f, 0.8f),
        Scale = MonsterLook.BossScale,
    };
}
