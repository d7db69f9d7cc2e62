/*
 * Builds the octopus from a tall head globe and a small belly, with the face and spots placed on
 * the head by angle. Arm, fist and leg are tubes whose fourth number is the thickness at each
 * point, dotted with one shared sucker shape.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>An octopus: a tall spotted dome of a head, tentacles for arms and tentacles for legs.</summary>
static class OctopusDesign
{
    public static CreatureDesign Draw()
    {
        // Made directly rather than with Skull, with its centre 0.08 back and its height the
        // largest radius, so it reaches up to 2.88.
        var skull = new Globe((0, 2.12, -0.08), 0.7, 0.76, 0.66);
        var belly = Belly(0.46, 0.42);
        var sucker = Sphere(0.04).Scaled(1, 1, 0.5).Second().Inked(0.4);
        // The spots step by 160 round the head, which scatters them, and shrink from 0.09 to
        // 0.042. The tongue has the same angles as the mouth and needs layer 2 to show over it.
        return new("Octopus", 0xFF7A8A, 0xFFD6DC, 0xFFD166)
        {
            Head = Group(
                skull.Shape,
                Repeat(5, i => skull.Spot(0.09 - 0.012 * i, 0.08 - 0.01 * i, 160 * i - 300, 30 + 8 * (i % 3))).Second(),
                skull.Spot(0.08, 0.08, 0, -28).Painted(Maw),
                skull.Spot(0.05, 0.05, 0, -28, layer: 2).Painted(Tongue),
                Cheeks(skull, 40, -18)),
            Eyes = EyesOn(skull, Eyes.One(0.17, Paint.Accent), 24, -6),
            Crest = Group(
                Cylinder(0.32, 0.14, 0.3).Painted(Paint.White),
                Ring(0.32, 0.035).At(0, 0.05, 0).Painted(0x3B6FD8)).Turned(z: 12).At(0.18, 2.78, -0.05),
            Torso = Group(belly.Shape, belly.Spot(0.3, 0.32, 0, -6).Second()),
            Arm = Tube((0, 0.05, 0, 0.11), (0.05, -0.22, 0.05, 0.1), (0, -0.46, 0.04, 0.09)),
            Fist = Tube((0, 0.06, 0, 0.1), (0.02, -0.1, 0.04, 0.09), (0.1, -0.14, 0.1, 0.06), (0.12, -0.04, 0.12, 0.04))
                + Repeat(3, i => sucker.At(0.04 * i - 0.02, -0.12 + 0.03 * i, 0.11)),
            Hips = Seat(0.46),
            Leg = Group(
                Tube((-0.05, 0.6, 0, 0.16), (0, 0.3, 0.02, 0.14), (0.12, 0.08, 0.08, 0.1), (0.32, 0.06, 0.12, 0.06),
                    (0.42, 0.16, 0.1, 0.03)),
                Repeat(4, i => sucker.Scaled(1.5 - 0.2 * i).Turned(x: 90).At(0.02 + 0.1 * i, 0.02 + 0.01 * i, 0.14))),
        };
    }
}
