using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>The pieces that many creatures have in common.</summary>
static class CreatureAnatomy
{
    public static readonly Paint Blush = 0xFF9DB0, Tongue = 0xFF6F85, Maw = 0x6B1F3F, Ivory = 0xFFF6DF, Gold = 0xFFC933;

    public static Globe Skull(double x = 0.72, double y = 0.6, double z = 0.63) => new((0, 1.44 + y, 0), x, y, z);

    /// <summary>Reaches from inside any hips to inside any head.</summary>
    public static Globe Belly(double x = 0.52, double z = 0.46) => new((0, 1.11, 0), x, 0.49, z);

    public static (Shape, double) EyesOn(Globe skull, Shape eye, double yaw = 27, double pitch = 4) =>
        (skull.Set(eye, yaw, pitch).Mirrored(), skull.PointAt(yaw, pitch).Y - 0.02);

    public static Shape Cheeks(Globe skull, double yaw = 46, double pitch = -16, int layer = 2) =>
        skull.Spot(0.1, 0.065, yaw, pitch, layer).Painted(Blush).Mirrored();

    /// <summary>An open smile with a tongue.</summary>
    public static Shape Laugh(Globe skull, double width, double pitch) => Group(
        skull.Stroke(width, width * 0.5, width * 0.3, 0, pitch, layer: 2).Painted(Maw),
        skull.Wrap(Disc(width * 0.22, width * 0.12).At(0, -width * 0.39, 0), 0, pitch, layer: 3).Painted(Tongue));

    /// <summary>A nose over the two curls of a cat's mouth.</summary>
    public static Shape Whiskered(Globe muzzle, Paint nose, double pitch = 20) => Group(
        muzzle.Set(Ellipsoid(0.085, 0.06, 0.06).Painted(nose).Inked(0.4).Detail(0.8), 0, pitch),
        muzzle.Wrap(Repeat(4, i => Polygon((0, 0.016), (0.06, 0.016), (0.06, -0.016), (0, -0.016)).At(-0.03, -0.06, 0)
            .Turned(z: 43 * i - 70)).At(0.062, -0.07, 0).Mirrored(), 0, pitch, layer: 2).Painted(Paint.Ink));

    /// <summary>A tooth, claw or thorn that stands on y = 0.</summary>
    public static Shape Spike(double radius, double height) =>
        Lathe((radius, -radius / 2), (radius * 0.72, height * 0.45), (0, height)).Sides(radius < 0.09 ? 5 : 8);

    /// <summary>A leaf, feather or flame that grows up from its origin, flat in the XY plane.</summary>
    public static Shape Leaf(double width, double length, double plump = 0.35) =>
        Lathe((0, 0), (0.36, 0.16), (0.5, 0.42), (0.36, 0.72), (0, 1)).Sides(6).Turned(y: 90).Scaled(width, length, width * plump);

    public static Shape Ring(double radius, double thickness) => Lathe(
        (radius - thickness, -thickness), (radius + thickness * 0.5, -thickness * 0.9), (radius + thickness, 0),
        (radius + thickness * 0.5, thickness * 0.9), (radius - thickness, thickness));

    public static Shape Arm(double radius = 0.125) =>
        Lathe((radius * 0.9, -Skeleton.ArmLength), (radius, -0.05), (radius * 0.7, 0.05), (0, 0.08));

    /// <summary>A ball with a thumb.</summary>
    public static Shape Mitt(double radius = 0.19) =>
        Sphere(radius) + Sphere(radius * 0.45).Sides(6).At(-radius * 0.45, radius * 0.15, radius * 0.75);

    public static Shape ClawedMitt(double radius, Paint claws) => Mitt(radius)
        + Repeat(3, i => Spike(0.055, 0.15).At(0, radius * 0.9, 0).Turned(x: 150 + 32 * i).Turned(z: -12)).Painted(claws).Inked(0.5);

    /// <summary>The seat of a pair of shorts, wide enough to hold any belly.</summary>
    public static Shape Seat(double radius = 0.46) =>
        Lathe((0, 0.4), (radius * 0.62, 0.43), (radius * 0.96, 0.57), (radius, 0.72), (radius * 0.85, 0.83), (0, 0.88)).Scaled(1, 1, 0.9);

    public static Shape Belt(double radius = 0.44) => Ring(radius, 0.065).Scaled(1, 1, 0.9).At(0, 0.77, 0);

    public static Shape Shin(double radius = 0.15, double ankle = 0.13) => Lathe((ankle, 0.1), (radius, 0.55), (0, 0.68));

    /// <summary>One leg of a pair of shorts, down to a hem.</summary>
    public static Shape Trouser(double hem = 0.34, double radius = 0.21) =>
        Lathe((0, hem), (radius, hem), (radius * 0.95, 0.58), (0, 0.7));

    public static Shape Foot(double width = 0.2, double length = 0.29, double height = 0.22) => Lathe(
        (0, 0), (0.85, 0), (1, 0.28), (0.88, 0.66), (0.5, 0.93), (0, 1)).Scaled(width, height, length).At(0, 0, length * 0.3);

    /// <summary>Three of something, fanned round the front of a <see cref="Foot"/> and pointing forward.</summary>
    public static Shape Toes(Shape toe, double length = 0.29) =>
        Repeat(3, i => toe.Turned(x: 90).At(0, 0.075, length * (i == 1 ? 0.98 : 0.93)).Turned(y: 25 * (i - 1))).At(0, 0, length * 0.2);
}
