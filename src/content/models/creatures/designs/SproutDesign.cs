/*
 * Assembles the seedling from a skull and a belly, with the clay pot standing in for its hips. The
 * stalk and its leaves form the crest, and a collar of leaves belongs to the torso.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A seedling in a clay pot, with two leaves on its head.</summary>
static class SproutDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.7, 0.58, 0.62), Belly(0.46, 0.42));
        // These are fixed colours outside the three materials. The pot's ring instead darkens the
        // accent paint, so it still follows that material.
        Paint darkLeaf = 0x4FA845, soil = 0x7A4A2E;
        // Collar leaves are moved 0.3 forward before the y turn, so the turn carries each one
        // round the body: 0, 51.4, 102.9 degrees and so on. Turning first would stack them all at
        // the front.
        return new("Sprout", 0x8CD95E, 0xF4F9D2, 0xE07A4F)
        {
            Head = Group(
                skull.Shape,
                skull.Spot(0.42, 0.34, 0, -8).Second(),
                Cheeks(skull, 38, -14, layer: 3),
                Laugh(skull, 0.3, -22)),
            Eyes = EyesOn(skull, Eyes.One(0.13), 22, -2),
            Crest = Group(
                Tube((0, 2.55, 0, 0.06), (0.02, 2.78, 0.02, 0.05), (0, 2.92, 0, 0.04)).Painted(darkLeaf),
                Leaf(0.4, 0.7, 0.18).Turned(x: -10, z: -62).At(0.02, 2.88, 0).Mirrored(),
                Leaf(0.14, 0.26, 0.3).Turned(x: 20).At(0, 2.9, 0).Painted(darkLeaf)),
            Torso = Group(
                belly.Shape,
                belly.Spot(0.28, 0.3, 0, -8).Second(),
                Repeat(7, i => Leaf(0.24, 0.34, 0.18).Turned(x: 112).At(0, 1.56, 0.3).Turned(y: i * 360.0 / 7)).Painted(darkLeaf)),
            Arm = Arm(0.09),
            Fist = Mitt(0.15),
            Hips = Group(
                Lathe((0, 0.34), (0.34, 0.34), (0.44, 0.78), (0.5, 0.8), (0.52, 0.94), (0.44, 0.95), (0, 0.95)).Accent(),
                Ring(0.5, 0.05).At(0, 0.8, 0).Painted(Paint.Accent.Shaded(0.82)),
                Disc(0.42).Turned(x: -90).At(0, 0.94, 0).Painted(soil)),
            Leg = Shin(0.09, 0.08).Painted(soil) + Foot(0.16, 0.24, 0.15).Painted(soil),
        };
    }
}
