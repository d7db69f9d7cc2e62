/*
 * Builds the fox from skull, belly and muzzle globes that carry the face and chest markings, plus
 * ears and a tail at fixed coordinates.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A fox with a pointed white muzzle, dark socks and a bushy tail.</summary>
static class FoxDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.72, 0.54, 0.6), Belly(0.46, 0.42));
        var muzzle = new Globe((0, 1.8, 0.44), 0.3, 0.2, 0.32);
        // The inner ear is 0.05 forward so that it shows in front of the outer one, and the dark
        // cone caps the tip. All three are one shape, so they tilt and mirror together.
        var ear = Extrude(0.14, (-0.24, 0), (0.24, 0), (0, 0.58)) + Extrude(0.08, (-0.13, 0.02), (0.13, 0.02), (0, 0.36)).At(0, 0, 0.05).Second()
            + Cone(0.08, 0.18).At(0, 0.44, 0).Accent();
        // The pale tail tip is centred on the last point of the tail's tube, (0, 1.42, -0.8), so
        // the two must move together.
        return new("Fox", 0xFF8A3A, 0xFFF4E4, 0x3B2B40)
        {
            Head = Group(
                skull.Shape,
                skull.Spot(0.3, 0.2, 30, -20).Second().Mirrored(),
                muzzle.Shape.Second(),
                muzzle.Set(Ellipsoid(0.09, 0.07, 0.07), 0, 30).Accent(),
                muzzle.Stroke(0.22, 0.035, 0.05, 0, -12).Painted(Paint.Ink)),
            Eyes = EyesOn(skull, Eyes.One(0.11, 0xA8561C), 28, 8),
            Crest = ear.Turned(x: -6, z: -22).At(0.36, 2.36, -0.04).Mirrored(),
            Torso = Group(belly.Shape, belly.Spot(0.24, 0.34, 0, 0).Second()),
            Arm = Arm(0.1),
            Fist = Mitt(0.16).Accent(),
            Hips = Seat(0.44),
            Leg = Shin(0.13, 0.1).Accent() + Foot(0.18, 0.28, 0.18).Accent(),
            Tail = Tube((0, 0.62, -0.3, 0.12), (0, 0.72, -0.66, 0.26), (0, 1.08, -0.88, 0.27), (0, 1.42, -0.8, 0.12))
                + Sphere(0.2).Scaled(1, 1.3, 1).At(0, 1.42, -0.8).Second(),
        };
    }
}
