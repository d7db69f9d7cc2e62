using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>What monsters have in common. Thirty share a screen, so every piece here is frugal with triangles.</summary>
static class Anatomy
{
    public const int Ivory = 0xFFF3D6;
    public const int Glare = 0xFFE23D;
    public const int Ember = 0xFF7A1F;
    public const int Gold = 0xFFC42E;
    public const int Iron = 0x8791AD;
    public const int DarkIron = 0x4E5473;
    public const int Wood = 0x9A6238;
    public const int Gullet = 0x7A1537;

    const double Coarseness = 0.7;

    /// <summary>A bone whose shape has fewer sides than the kit would give it.</summary>
    public static Bone Part(string name, (double X, double Y, double Z) pivot, Shape shape, params Bone[] children) =>
        new(name, pivot, shape.Detail(Coarseness), children);

    /// <summary>The bone on the +X side, named with an R, and its reflection, named with an L.</summary>
    /// <param name="held">Only on the right one.</param>
    public static Bone[] Pair(string name, (double X, double Y, double Z) pivot, Shape shape, Shape? held = null) =>
        [Part(name + "R", pivot, shape + (held ?? Nothing)), Part(name + "L", (-pivot.X, pivot.Y, pivot.Z), shape.Flipped())];

    /// <summary>Four legs on two bones, paired across the diagonals as in a trot.</summary>
    public static Bone[] Trot(double x, double hip, double z, Shape leg) => Pair("Trot", (0, hip, 0), leg.At(x, 0, z) + leg.At(-x, 0, -z));

    /// <summary>Stands on y = 0, open below.</summary>
    public static Shape Spike(double radius, double height) => Lathe((radius, -0.06), (0, height)).Sides(5);

    public static Shape Horn(params (double X, double Y, double Z, double Radius)[] knots) => Tube(knots).Sides(5);

    public static Shape Limb((double X, double Y, double Z) from, (double X, double Y, double Z) to, double radius, double? end = null) =>
        Capsule(from, to, radius, end).Sides(6);

    public static Shape Lump(double x, double y, double z) => Ellipsoid(x, y, z).Sides(6);

    public static Shape Rock(double x, double y, double z) => Ellipsoid(x, y, z).Sides(5).Faceted();

    /// <summary>A sole on y = 0 with three claws.</summary>
    public static Shape Foot(double size) => Group(
        Dome(1, 0.95, 1.3).Sides(8),
        Repeat(3, i => Spike(0.26, 0.55).Turned(x: 95).At(0, 0.27, 1.1).Turned(y: (i - 1) * 28)).Painted(Ivory)).Scaled(size);

    /// <summary>A slim leg and its foot, under a hip.</summary>
    public static Bone[] Legs(double x, double hip, double foot, Paint paint) => Pair("Leg", (x, hip, 0),
        Group(Lathe((foot * 0.5, 0.1), (foot * 0.7, hip + 0.1)).Sides(6), Foot(foot).At(0, 0, 0.06)).At(x, 0, 0).Painted(paint));

    /// <summary>A gun that points along +Z from the origin, with embers in its flared mouth.</summary>
    public static Shape Barrel(double radius, double length) => Group(
        Lathe((radius * 1.1, 0), (radius * 0.85, length * 0.7)),
        Lathe((radius * 0.85, length * 0.7), (radius * 1.3, length * 0.76), (radius * 1.3, length), (radius * 0.9, length)).Accent(),
        Disc(radius).Turned(x: -90).At(0, length - 0.01, 0).Painted(Paint.Ink),
        Disc(radius * 0.5).Turned(x: -90).At(0, length + 0.01, 0).Painted(Ember)).Sides(8).Turned(x: 90);

    /// <summary>A bat's wing that spreads along +X from the origin, laid back so that it shows from above.</summary>
    public static Shape Wing(double span) => Extrude(0.05 / span,
            (0, 0.1), (0.45, 0.5), (0.75, 0.4), (1.05, -0.08), (0.76, 0.02), (0.62, -0.28), (0.4, -0.08), (0.22, -0.32), (0, -0.14))
        .Scaled(span).Turned(x: -40);

    /// <summary>A boss's crown, standing on y = 0.</summary>
    public static Shape Crown(double radius) => Group(
        Lathe((0.9, -0.2), (1.05, 0.5), (0.85, 0.5)).Sides(12).Painted(Gold),
        Dome(0.88, 0.45, 0.88).Sides(8).At(0, 0.4, 0).Painted(0xE0234E),
        Group(Extrude(0.14, (-0.5, 0), (0.5, 0), (0, 0.75)), Sphere(0.16).Sides(4).At(0, 0.75, 0))
            .Turned(x: 14).At(0, 0.45, 0.88).Around(6).Painted(Gold),
        Sphere(0.24).Sides(4).Faceted().At(0, 0.25, 1).Painted(0x35DCFF).Inked(0.5)).Scaled(radius);

    /// <summary>A burning wick that rises from a brass cap at <paramref name="y"/>; the spark is a bone of its own.</summary>
    public static Bone Fuse(double y, double size) => Part("Fuse", (0, y, 0),
        Group(Cylinder(0.22, 0.2).Sides(8).Painted(Gold), Horn((0, 0.15, 0, 0.06), (0.03, 0.38, 0, 0.06), (0.22, 0.5, 0, 0.05)).Painted(Ivory))
            .Scaled(size).At(0, y, 0),
        Part("Spark", (0.26 * size, y + 0.55 * size, 0),
            Group(Extrude(0.04, Star(6, 0.3, 0.14)).Turned(x: -45).Painted(Ember), Sphere(0.13).Sides(4).Painted(Glare))
                .NoInk().At(0.26, 0.55, 0).Scaled(size).At(0, y, 0)));
}
