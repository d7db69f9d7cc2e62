using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>Cartoon eyes that face +Z. Each is a shallow lens, to be set with its origin on the skin.</summary>
public static class Eyes
{
    /// <summary>The eye on the +X side; mirror it for the other.</summary>
    /// <param name="frown">Degrees by which a heavy brow slopes toward the nose; 0 has no brow.</param>
    public static Shape One(double radius, Paint? iris = null, double frown = 0, Paint? white = null)
    {
        var lens = new Globe((0, 0, 0), radius, radius * 1.15, radius * 0.45);
        var pupil = frown > 0 ? 0.52 : 0.66;
        return Group(
            lens.Shape.Painted(white ?? Paint.White).Inked(0.55),
            Layer(pupil, -0.12, -0.03, 0.33).Painted(iris ?? Paint.Ink),
            iris is null ? Nothing : Layer(pupil * 0.62, -0.13, -0.03, 0.45).Painted(Paint.Ink),
            Disc(radius * 0.21).At(radius * 0.06, radius * 0.28, radius * 0.62).Painted(Paint.White),
            frown > 0 ? Brow() : Nothing);

        Shape Layer(double size, double x, double y, double z) =>
            Lathe((1, -0.6), (0.8, 0.35), (0, 1)).Sides(12).Turned(x: 90).Scaled(size, size * 1.15, 0.15).At(x, y, z).Scaled(radius).NoInk();

        Shape Brow() => Extrude(0.5, (-1.15, -0.22), (1.15, -0.1), (1.05, 0.2), (-1.1, 0.3)).At(0, 0.92, 0.3).Turned(z: frown)
            .Scaled(radius).Painted(Paint.Ink).NoInk();
    }

    /// <summary>Two round, open eyes, <paramref name="apart"/> from centre to centre.</summary>
    public static Shape Friendly(double radius, double apart, Paint? iris = null) => Pair(One(radius, iris), apart);

    /// <summary>Two scowling eyes, <paramref name="apart"/> from centre to centre.</summary>
    public static Shape Angry(double radius, double apart, Paint? iris = null, Paint? white = null) =>
        Pair(One(radius, iris, frown: 24, white), apart);

    static Shape Pair(Shape eye, double apart) => eye.Turned(y: 16).At(apart / 2, 0, 0).Mirrored();
}
