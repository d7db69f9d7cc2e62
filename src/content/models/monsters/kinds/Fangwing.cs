/*
 * Puts a bat together round a single globe and publishes it with the biting moves. Hover is a bone
 * with no shape that holds the whole animal, so moving it carries body, tail and wings along,
 * while Body can still turn below it.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A quick bat.</summary>
static class Fangwing
{
    static readonly Globe Skull = new((0, 1.1, 0), 0.5, 0.46, 0.48);

    /// <summary>
    /// The inner patch lies at z 0.05, just ahead of the ear's front face at 0.04, so the two
    /// surfaces don't fight.
    /// </summary>
    static readonly Shape Ear = Group(
        Extrude(0.08, (-0.18, 0), (0.2, 0), (0.05, 0.6)),
        Polygon((-0.08, 0.1), (0.13, 0.1), (0.04, 0.42)).At(0, 0, 0.05).Accent());

    static readonly Bone Rig = new("Hover", (0, 1.1, 0), null, Part("Body", (0, 1.1, 0), Group(
            Skull.Shape,
            Skull.Scowl(0.17, 27, 24),
            Skull.Snarl(0.48, -4, fangs: 3),
            Ear.Turned(x: -20, z: -24).At(0.25, 1.38, -0.08).Mirrored(),
            Horn((0.18, 0.75, 0, 0.08), (0.2, 0.5, 0.08, 0)).Mirrored().Painted(Ivory)),
        [
            Part("Tail", (0, 0.95, -0.4), Horn((0, 0.95, -0.35, 0.1), (0, 0.8, -0.75, 0.07), (0, 1.05, -1.05, 0))),
            .. Pair("Wing", (0.35, 1.15, 0), Wing(0.95).At(0.38, 1.15, -0.05).Second()),
        ]));

    public static readonly MonsterLook Look = new(nameof(Fangwing), Rig, Moves.Biter, (0x4640B8, 0xF0417E, 0xFF9CC0))
    {
        Radius = 0.55f,
        Height = 1.95f,
    };
}
