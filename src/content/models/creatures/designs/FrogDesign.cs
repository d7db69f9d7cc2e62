/*
 * Builds the frog from a wide skull, a belly and an eye bump. Mouth, nostrils, cheeks and patches
 * are placed on the globes by angle, and the leg is put together from its own local coordinates.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A wide-mouthed frog with eyes on top of its head and big webbed feet.</summary>
static class FrogDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.82, 0.46, 0.64), Belly(0.54, 0.46));
        // Carries the eye, which is mirrored along with it; the eye height comes from the same
        // point on the bump, so keep both angles at 12.
        var bump = new Globe((0.36, 2.2, 0.12), 0.26, 0.25, 0.25);
        // Drawn upright and later turned 90 about x to lie flat, so the outline's height becomes
        // the foot's length.
        var web = Extrude(0.06, Smooth((-0.22, 0), (-0.3, 0.28), (-0.1, 0.2), (0, 0.38), (0.1, 0.2), (0.3, 0.28), (0.22, 0)));
        // The toe pads match the web's tips: the middle one is at z 0.4, the outer ones at x -0.27
        // and 0.27 with z 0.28.
        return new("Frog", 0x5CC45A, 0xE2F59A, 0xFF6F85)
        {
            Head = Group(
                skull.Shape,
                bump.Shape.Mirrored(),
                skull.Spot(0.5, 0.2, 0, -34).Second(),
                skull.Stroke(0.95, 0.06, 0.14, 0, -16).Painted(Paint.Ink),
                Repeat(2, i => skull.Spot(0.025, 0.02, 8 - 16 * i, 6, layer: 2)).Painted(Paint.Ink),
                skull.Spot(0.09, 0.06, 48, -8, layer: 2).Accent().Mirrored()),
            Eyes = (bump.Set(Eyes.One(0.18), 0, 12).Mirrored(), bump.PointAt(0, 12).Y - 0.02),
            Torso = Group(belly.Shape, belly.Spot(0.34, 0.36, 0, -6).Second()),
            Arm = Arm(0.09),
            Fist = Sphere(0.12) + Repeat(3, i => Sphere(0.06).At(0.09 * (i - 1), -0.12, 0.08)).Second(),
            Hips = Seat(0.48),
            Leg = Group(
                Ellipsoid(0.2, 0.2, 0.3).Turned(x: -30).At(0.06, 0.46, 0.04),
                Capsule((0.06, 0.42, -0.12), (0, 0.1, 0.02), 0.1),
                web.Turned(x: 90).At(0, 0.03, 0.02).Second(),
                Repeat(3, i => Sphere(0.065).At(0.27 * (i - 1) * (i == 1 ? 0 : 1), 0.07, 0.4 - 0.12 * Math.Abs(i - 1))).Second()),
        };
    }
}
