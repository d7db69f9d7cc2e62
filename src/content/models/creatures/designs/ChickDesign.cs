/*
 * Builds the chick from two globes and one feather shape. The beak, eyes, cheeks and belly patch
 * are set on the globes by angle, so they follow a change of size, while crest and tail are fixed
 * in place.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A round yellow chick with a beak, a tuft and wings for hands.</summary>
static class ChickDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.74, 0.62, 0.66), Belly(0.5, 0.46));
        // Shared by the crest, the fingertips and the tail, so a new size here changes them all;
        // the arm has its own leaf.
        var feather = Leaf(0.16, 0.36, 0.3);
        // The crest fans out by 32 * (1 - i), which gives 32, 0 and -32; the tail does the same
        // with 28.
        return new("Chick", 0xFFD83D, 0xFFF3B0, 0xFF8A2A)
        {
            Head = Group(
                skull.Shape,
                skull.Set(Cone(0.14, 0.26).Scaled(1.4, 1, 0.75).Turned(x: 90), 0, -6).Accent(),
                skull.Set(Cone(0.11, 0.14).Scaled(1.3, 1, 0.6).Turned(x: 100), 0, -16).Painted(Paint.Accent.Shaded(0.85)),
                Cheeks(skull, 44, -14)),
            Eyes = EyesOn(skull, Eyes.One(0.12), 25, 6),
            Crest = Repeat(3, i => feather.Turned(x: -15, z: 32 * (1 - i)).At(0, 2.6, 0.06)),
            Torso = Group(belly.Shape, belly.Spot(0.3, 0.32, 0, -10).Second()),
            Arm = Leaf(0.3, 0.62, 0.28).Turned(z: 180).At(0, 0.06, 0),
            Fist = Sphere(0.15) + Repeat(3, i => feather.Scaled(0.7).Turned(x: 180, z: 24 * (i - 1)).At(0, -0.06, 0)),
            Hips = Seat(0.44),
            Leg = Group(
                Shin(0.06, 0.05).Accent(),
                Sphere(0.09).At(0, 0.1, 0).Accent(),
                Toes(Capsule((0, 0, 0), (0, 0.2, 0), 0.055), 0.12).At(0, -0.02, -0.04).Accent()),
            Tail = Repeat(3, i => feather.Turned(x: -120, z: 28 * (1 - i)).At(0, 0.72, -0.38)),
        };
    }
}
