/*
 * Raises the troll boss from a belly and a skull, with the arms kept as a shape of their own and
 * the legs built in place. Head, arms and legs are children of Body and follow it. Sizes here are
 * before Scale, which Look sets to the shared boss value.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A boss: a shaggy giant with the biggest feet of all.</summary>
static class TrollKing
{
    static readonly Globe Belly = new((0, 1, -0.05), 0.66, 0.56, 0.54);
    static readonly Globe Skull = new((0, 1.55, 0.22), 0.46, 0.4, 0.42);

    /// <summary>
    /// Already in model space at the shoulder, so Pair needs no further move. The shoulder plate
    /// leans 30 degrees, which puts its top near (0.74, 1.57); the spike leans the same way and
    /// starts just under it.
    /// </summary>
    static readonly Shape Arm = Group(
        Capsule((0.6, 1.3, 0), (0.92, 0.9, 0.2), 0.17),
        Sphere(0.27).At(0.97, 0.8, 0.26).Second(),
        Dome(0.3, 0.24, 0.3).Turned(z: -30).At(0.62, 1.36, 0).Painted(Gold),
        Spike(0.11, 0.32).Turned(z: -30).At(0.72, 1.54, 0).Painted(Ivory));

    /// <summary>
    /// Back spikes at 110, 145, 180, 215 and 250 degrees are even about the spine.
    /// </summary>
    static readonly Bone Rig = Part("Body", (0, 0, 0), Group(
            Belly.Shape.Detail(1.4),
            Belly.Spot(0.36, 0.3, 0, -8).Second(),
            Repeat(5, i => Belly.Plant(Spike(0.18, 0.4), 110 + i * 35, 38)).Accent()),
    [
        Part("Head", (0, 1.3, 0.1), Group(
            Skull.Shape.Detail(1.5),
            Skull.Scowl(0.14, 27, 22),
            Skull.Snarl(0.5, -12),
            Skull.Set(Lump(0.11, 0.09, 0.12), 0, 2).Second(),
            Horn((0.27, 1.35, 0.48, 0.07), (0.42, 1.45, 0.62, 0.06), (0.44, 1.72, 0.62, 0)).Mirrored().Painted(Ivory),
            Skull.Plant(Spike(0.13, 0.3), 90, 15).Mirrored().Second(),
            Crown(0.28).Turned(x: -14).At(0, 1.9, 0.12))),
        .. Pair("Arm", (0.6, 1.3, 0), Arm),
        .. Pair("Leg", (0.35, 0.7, 0), Group(
            Capsule((0.42, 0.3, 0), (0.32, 0.7, 0), 0.2), Foot(0.42).Turned(y: 16).At(0.5, 0, 0.22).Second())),
    ]);

    public static readonly MonsterLook Look = new(nameof(TrollKing), Rig, Moves.Stomper, (0x2B8C9E, 0x8FDCCB, 0x5A3AA8))
    {
        Radius = 0.85f,
        Height = 2.3f,
        Scale = MonsterLook.BossScale,
    };
}
