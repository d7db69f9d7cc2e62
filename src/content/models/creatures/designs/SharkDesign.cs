/*
 * Models the shark from one skull, one belly and one fin that are reused across its parts. Teeth,
 * gills and patches are placed by yaw and pitch on the skull and belly, so they follow the surface
 * if its radii change. The fin serves as both crest and side fins.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A grinning shark with a fin on its head, gills, side fins and a tail fin.</summary>
static class SharkDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.7, 0.6, 0.72), Belly(0.5, 0.46));
        // Smooth keeps points given twice sharp and cuts the lone one, so these five points become
        // eight.
        var fin = Extrude(0.12, Smooth((-0.34, 0), (0.32, 0), (0.32, 0), (-0.1, 0.62), (-0.1, 0.62)));
        // The teeth run from yaw -37.5 to 37.5 in steps of 15. Their two x turns add up to 90
        // degrees, which points a spike's +Y out of the skin.
        return new("Shark", 0x5A8FD8, 0xEEF4FB, 0xFF6F85)
        {
            Head = Group(
                skull.Shape,
                skull.Spot(0.56, 0.3, 0, -40).Second(),
                skull.Stroke(0.74, 0.16, 0.16, 0, -22).Painted(Maw),
                Repeat(6, i => skull.Set(Spike(0.06, 0.13).Turned(x: 180).Turned(x: -90), 15 * (i - 2.5), -15)).Painted(Paint.White).Inked(0.5),
                Repeat(3, i => skull.Stroke(0.22, 0.03, 0, 62 + 9 * i, -10, roll: 90)).Painted(Paint.Main.Shaded(0.7)).Mirrored()),
            Eyes = EyesOn(skull, Eyes.One(0.11), 30, 6),
            Crest = fin.Turned(y: -90).At(0, 2.52, -0.12),
            Torso = Group(
                belly.Shape,
                belly.Spot(0.3, 0.36, 0, -6).Second(),
                fin.Scaled(0.55).Turned(z: -100).Turned(y: -20).At(0.44, 1.2, -0.1).Mirrored()),
            Arm = Arm(0.1),
            Fist = Mitt(0.16),
            Hips = Seat(0.46),
            Leg = Shin(0.13, 0.11) + Foot(0.19, 0.28, 0.18).Second(),
            Tail = Group(
                Tube((0, 0.66, -0.3, 0.16), (0, 0.7, -0.62, 0.09)),
                Extrude(0.1, Smooth((0, -0.08), (0.3, -0.42), (0.3, -0.42), (0.1, 0), (0.42, 0.5), (0.42, 0.5), (0, 0.1))).Turned(y: 90)
                    .At(0, 0.72, -0.6)),
        };
    }
}
