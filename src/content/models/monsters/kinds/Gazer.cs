/*
 * Shapes the floating eye boss: a shapeless Hover bone holds the orb, and its Gun and Tail bones
 * move apart from it. Muzzle lies at z 0.9, ahead of the orb's front at 0.7.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A boss: one floating eye, with guns all round.</summary>
static class Gazer
{
    static readonly Globe Orb = new((0, 1.15, 0), 0.72, 0.68, 0.7);

    /// <summary>
    /// The guns point to 55, 105, 155, 205, 255 and 305 degrees, which leaves a gap of 110 degrees
    /// in front for the eye and mouth.
    /// </summary>
    static readonly Bone Rig = new("Hover", (0, 1.1, 0), null, Part("Body", (0, 1.1, 0), Group(
            Orb.Shape.Detail(1.7),
            Orb.Stare(0.3, 22),
            Orb.Snarl(0.72, -12, fangs: 6),
            Crown(0.33).Turned(x: -14).At(0, 1.78, -0.14),
            Orb.Set(Horn((0, 0, -0.1, 0.15), (0, 0.1, 0.3, 0.1), (0, 0.5, 0.42, 0)), 78, 34).Mirrored().Painted(Ivory)),
        Part("Gun", (0, 1, 0), Repeat(6, i => Barrel(0.16, 0.46).At(0, 1, 0.6).Turned(y: 55 + i * 50)).Painted(DarkIron)),
        Part("Tail", (0, 0.6, 0), Horn((0, 0.65, 0.25, 0.17), (0, 0.3, 0.42, 0.12), (0, 0.2, 0.72, 0.07), (0, 0.36, 0.88, 0)).Around(6).Second())));

    public static readonly MonsterLook Look = new(nameof(Gazer), Rig, Moves.Gunner, (0xC72F86, 0x7B2A9E, 0xFF9A2E))
    {
        Radius = 0.8f,
        Height = 2.25f,
        Muzzle = new(0, 0.7f, 0.9f),
        Scale = MonsterLook.BossScale,
    };
}
