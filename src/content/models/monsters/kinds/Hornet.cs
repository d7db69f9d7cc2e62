/*
 * Forms a wasp from a globe for the head and a striped abdomen, under a shapeless Hover bone that
 * carries it all. The wings are a pair of flat ellipsoids, joined above the body.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A pest of the home road that flies at the head.</summary>
static class Hornet
{
    static readonly Globe Skull = new((0, 1.1, 0.35), 0.42, 0.4, 0.4);

    /// <summary>
    /// Each band starts at the radius and height where the last one ended, so change both ends
    /// together or a crack opens. Rig's turn of 70 degrees lays the tip back to about z -1.11 and y
    /// 0.64.
    /// </summary>
    static readonly Shape Abdomen = Group(
        Lathe((0, -1.2), (0.12, -0.85)).Painted(Ivory),
        Lathe((0.12, -0.85), (0.33, -0.66)).Second(),
        Lathe((0.33, -0.66), (0.42, -0.45)),
        Lathe((0.42, -0.45), (0.4, -0.22)).Second(),
        Lathe((0.4, -0.22), (0.2, 0.05))).Sides(12);

    static readonly Bone Rig = new("Hover", (0, 1.1, 0), null, Part("Body", (0, 1.1, 0), Group(
            Skull.Shape,
            Skull.Scowl(0.16, 34, 14, glow: 0xFF5A4A),
            Skull.Snarl(0.36, -18, fangs: 2),
            Horn((0.14, 1.42, 0.4, 0.03), (0.22, 1.7, 0.5, 0.03), (0.3, 1.76, 0.72, 0.05)).Mirrored().Second(),
            Abdomen.Turned(x: 70).At(0, 1.05, 0.02)),
        Pair("Wing", (0.15, 1.35, -0.15), Ellipsoid(0.45, 0.04, 0.22).Turned(y: 25, z: 45).At(0.45, 1.65, -0.3).Accent())));

    public static readonly MonsterLook Look = new(nameof(Hornet), Rig, Moves.Runner, (0xFFB81F, 0x40305E, 0xD5F4FF))
    {
        Radius = 0.55f,
        Height = 1.9f,
    };
}
