/*
 * Builds the dragon from skull, belly and snout globes, with face, belly bands and spines placed
 * on them by angle. Horns, ear fins, wing and tail are instead tubes and flat outlines at fixed
 * coordinates, which do not follow a change of the globes.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A teal dragon with a snout, swept horns, fins for ears, bat wings, a golden belly and a spade-tipped tail.</summary>
static class DragonDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.7, 0.56, 0.62), Belly(0.52, 0.48));
        var snout = new Globe((0, 1.86, 0.5), 0.4, 0.28, 0.34);
        // One spine serves the head, the back at 1.3 times the size, and the tail.
        var spine = Cone(0.09, 0.2).Sides(4).Accent();
        // Where a part repeats twice, 2 * i - 1 gives -1 and 1, so the nostrils lie at -16 and 16.
        // The belly bands use layer 2 to lie over the belly patch. The wing's tube runs through
        // the first three points of the membrane's outline, so change both together. The tail's
        // spade sits by the last point of its tube, near (0.22, 0.5, -1.3), and must move with it.
        return new("Dragon", 0x2FB8A6, 0xFFE08A, 0xFF6FA8)
        {
            Head = Group(
                skull.Shape,
                snout.Shape,
                snout.Spot(0.24, 0.12, 0, -30).Second(),
                Repeat(2, i => snout.Plant(Ellipsoid(0.05, 0.03, 0.04).Painted(Paint.Ink), 16 * (2 * i - 1), 44)),
                snout.Stroke(0.5, 0.05, 0.08, 0, -14).Painted(Paint.Ink),
                Repeat(2, i => snout.Set(Spike(0.04, 0.09).Turned(x: 180).Turned(x: -90), 26 * (2 * i - 1), -22)).Painted(Paint.White),
                Tube((0.34, 2.48, -0.04, 0.1), (0.46, 2.72, -0.2, 0.07), (0.5, 2.86, -0.46, 0)).Painted(Ivory).Mirrored(),
                Extrude(0.05, (0, 0), (0.3, 0.26), (0.2, 0.02), (0.36, -0.08), (0.14, -0.12)).Turned(y: -30).At(0.66, 2.1, -0.1).Accent()
                    .Mirrored(),
                Repeat(3, i => skull.Plant(spine, 0, 70 - 35 * i))),
            Eyes = EyesOn(skull, Eyes.One(0.12, 0xFFC933, frown: 12), 30, 12),
            Torso = Group(
                belly.Shape,
                belly.Spot(0.28, 0.4, 0, -4).Second(),
                Repeat(4, i => belly.Stroke(0.4, 0.025, 0.03, 0, 24 - 16 * i, layer: 2)).Painted(Paint.Second.Shaded(0.78)),
                Repeat(3, i => belly.Plant(spine.Scaled(1.3), 180, 45 - 30 * i))),
            Wing = Group(
                Extrude(0.05, (0, 0.06), (0.38, 0.48), (0.84, 0.56), (0.8, 0.2), (0.6, 0.24), (0.56, -0.06), (0.34, 0.04), (0.18, -0.18),
                    (0, -0.06)).Accent(),
                Tube((0, 0.06, 0, 0.05), (0.38, 0.48, 0, 0.04), (0.84, 0.56, 0, 0.02))).Turned(x: -30, y: -30).At(0.15, 1.25, -0.38),
            Arm = Arm(0.12),
            Fist = ClawedMitt(0.18, Ivory),
            Hips = Seat(0.48),
            Leg = Shin(0.15, 0.13) + Foot(0.22, 0.3, 0.19) + Toes(Spike(0.05, 0.12), 0.3).Painted(Ivory),
            Tail = Group(
                Tube((0, 0.62, -0.3, 0.18), (0, 0.46, -0.72, 0.12), (0.14, 0.36, -1.06, 0.06), (0.22, 0.5, -1.3, 0.03)),
                Extrude(0.05, (0, -0.16), (0.2, 0), (0, 0.26), (-0.2, 0)).Turned(x: -50).At(0.22, 0.52, -1.34).Accent(),
                Repeat(3, i => spine.Turned(x: -30).At(0.04 * i, 0.78 - 0.14 * i, -0.5 - 0.24 * i))),
        };
    }
}
