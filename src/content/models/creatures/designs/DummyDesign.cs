/*
 * Builds the dummy from two globes, with nose, mouth, eyes, grain and target placed on them by
 * angle, and the headband and neck ring at fixed heights.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>The wooden training dummy that stands in for a missing part.</summary>
static class DummyDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.58, 0.54, 0.54), Belly(0.45, 0.4));
        // A darker shade of the main colour, so the nose, grain lines and limbs follow when that
        // colour changes.
        var grain = Paint.Main.Shaded(0.78);
        // The target is three spots of radius 0.28, 0.19 and 0.1. Each lies one layer above the
        // larger one, which would otherwise cover it, and the colours run accent, second, accent.
        return new("Dummy", 0xE3AE6E, 0xFFF0CF, 0xE8584F)
        {
            Head = Group(
                skull.Shape,
                Ring(0.47, 0.06).At(0, 2.28, 0).Accent(),
                Leaf(0.18, 0.4).Turned(x: -25, z: 130).At(0, 2.28, -0.54).Mirrored().Accent(),
                skull.Plant(Cylinder(0.06, 0.16, 0.05), 0, -10).Painted(grain),
                skull.Stroke(0.26, 0.04, 0.04, 0, -28).Painted(Paint.Ink),
                Repeat(3, i => skull.Stroke(0.6, 0.03, 0.03, 110 + 70 * i, -10, roll: 90)).Painted(grain)),
            Eyes = EyesOn(skull, Eyes.One(0.12), pitch: 2),
            Torso = Group(
                belly.Shape,
                Ring(0.2, 0.06).At(0, 1.52, 0).Second(),
                Repeat(3, i => belly.Spot(0.28 - 0.09 * i, 0.28 - 0.09 * i, 0, 4, i + 1).Painted(i == 1 ? Paint.Second : Paint.Accent))),
            Arm = Arm(0.075).Painted(grain),
            Fist = Sphere(0.16) + Ring(0.08, 0.04).At(0, 0.17, 0).Second(),
            Hips = Seat(0.4) + Belt(0.38).Second(),
            Leg = Shin(0.085, 0.075).Painted(grain) + Sphere(0.115).At(0, 0.35, 0) + Foot(0.16, 0.24, 0.17),
        };
    }
}
