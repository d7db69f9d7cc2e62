/*
 * Builds the crocodile from a skull, a belly, a snout and an eye bump, all globes that carry
 * details placed by angle. One ridge shape is repeated over head, back and tail.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A crocodile with a long toothy snout, eyes up top, a ridged back and a long tail.</summary>
static class CrocodileDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.68, 0.5, 0.6), Belly(0.52, 0.46));
        var snout = new Globe((0, 1.74, 0.62), 0.44, 0.22, 0.56);
        // The eye is set on this bump and mirrored with it, so both must keep the same angles, 0
        // and 16. The eye height is read from the same point, which is why EyesOn is not used.
        var bump = new Globe((0.28, 2.26, 0.2), 0.2, 0.2, 0.2);
        var ridge = Cone(0.1, 0.2).Sides(4).Painted(Paint.Main.Shaded(0.75));
        // The teeth stand at 16, 27, 38, 49 and 60 along one side of the snout and are mirrored to
        // the other. The tail's ridges are placed by coordinates that step down and back along the
        // tube, so a new tail curve needs new steps.
        return new("Crocodile", 0x43A84F, 0xDCEB7C, 0xFFD43D)
        {
            Head = Group(
                skull.Shape,
                snout.Shape,
                bump.Shape.Mirrored(),
                snout.Stroke(0.9, 0.04, 0.02, 0, -8).Painted(Paint.Ink),
                Repeat(5, i => snout.Set(Spike(0.04, 0.1).Turned(x: 180).Turned(x: -90), 16 + 11 * i, -12)).Painted(Paint.White).Inked(0.4)
                    .Mirrored(),
                Repeat(2, i => snout.Plant(Sphere(0.05), 10 * (2 * i - 1), 40)).Painted(Paint.Main.Shaded(0.7)),
                Repeat(3, i => skull.Plant(ridge, 0, 60 - 30 * i))),
            Eyes = (bump.Set(Eyes.One(0.13, Paint.Accent, frown: 8), 0, 16).Mirrored(), bump.PointAt(0, 16).Y - 0.02),
            Torso = Group(
                belly.Shape,
                belly.Spot(0.3, 0.38, 0, -6).Second(),
                Repeat(3, i => belly.Stroke(0.34, 0.02, 0.02, 0, 18 - 18 * i, layer: 2)).Painted(Paint.Second.Shaded(0.8)),
                Repeat(3, i => belly.Plant(ridge.Scaled(1.3), 180, 40 - 30 * i))),
            Arm = Arm(0.12),
            Fist = ClawedMitt(0.18, Paint.White),
            Hips = Seat(0.5),
            Leg = Shin(0.15, 0.13) + Foot(0.22, 0.3, 0.17) + Toes(Spike(0.05, 0.12), 0.3).Painted(Paint.White),
            Tail = Group(
                Tube((0, 0.62, -0.3, 0.22), (0, 0.42, -0.8, 0.15), (0.12, 0.2, -1.2, 0.08), (0.28, 0.12, -1.45, 0.02)),
                Repeat(3, i => ridge.Turned(x: -30 - 10 * i).At(0.04 * i, 0.76 - 0.16 * i, -0.5 - 0.26 * i))),
        };
    }
}
