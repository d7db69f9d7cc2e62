/*
 * Builds the panda from skull, belly and muzzle globes. The main colour is the white one, so
 * torso, limbs and ears are switched to the second colour and the belly patch is painted back to
 * the main one.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A panda: white head, black patches round the eyes, round black ears and a bamboo sprig.</summary>
static class PandaDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.76, 0.6, 0.64), Belly(0.54, 0.48));
        var muzzle = new Globe((0, 1.82, 0.5), 0.26, 0.18, 0.16);
        // The eye patches and the eyes both use the angles 26 and 2; move one without the other
        // and the eyes leave their patches. The bamboo sprig is not mirrored, so it grows by one
        // ear only.
        return new("Panda", 0xF8F7F1, 0x3A3547, 0x79C86A)
        {
            Head = Group(
                skull.Shape,
                skull.Spot(0.17, 0.13, 26, 2, roll: -30).Second().Mirrored(),
                muzzle.Shape,
                muzzle.Set(Ellipsoid(0.1, 0.07, 0.07), 0, 26).Second(),
                muzzle.Stroke(0.2, 0.03, 0.05, 0, -30).Painted(Paint.Ink),
                Sphere(0.22).Scaled(1, 1, 0.65).At(0.5, 2.46, -0.06).Second().Mirrored(),
                Group(Capsule((0, 0, 0), (0.1, 0.4, 0), 0.035), Leaf(0.14, 0.3, 0.2).Turned(z: -60).At(0.1, 0.36, 0))
                    .Turned(z: -20).At(0.56, 2.5, 0.06).Accent()),
            Eyes = EyesOn(skull, Eyes.One(0.1), 26, 2),
            Torso = Group(
                belly.Shape.Second(),
                belly.Spot(0.36, 0.38, 0, -12).Painted(Paint.Main)),
            Arm = Arm(0.13).Second(),
            Fist = Mitt(0.18).Second(),
            Hips = Seat(0.5).Second(),
            Leg = Group(
                Shin(0.15, 0.13).Second(),
                Foot(0.21, 0.3, 0.2).Second(),
                Ellipsoid(0.11, 0.07, 0.03).Turned(x: 60).At(0, 0.12, 0.4).Painted(0xF2C9CF)),
            Tail = Sphere(0.12).At(0, 0.62, -0.5),
        };
    }
}
