using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>Faces painted flat onto a head. They sit high on it, since the battle is seen from above.</summary>
static class Faces
{
    /// <summary>Two glowing eyes under a frown, each <paramref name="yaw"/> degrees from the nose.</summary>
    public static Shape Scowl(this Globe head, double size, double yaw, double pitch, int glow = Anatomy.Glare) => Group(
        head.Wrap(Lidded(size * 1.24, size * 0.62).Painted(Paint.Ink), yaw, pitch, 1),
        head.Wrap(Lidded(size, size * 0.26).Painted(glow), yaw, pitch, 2),
        head.Wrap(Disc(size * 0.24, size * 0.42).Sides(6).At(-size * 0.1, -size * 0.26, 0).Painted(Paint.Ink), yaw, pitch, 4)).Mirrored();

    /// <summary>One great eye under a V of a brow.</summary>
    public static Shape Stare(this Globe head, double size, double pitch, int glow = Anatomy.Glare) => Group(
        head.Spot(size * 1.15, size * 1.1, 0, pitch).Painted(Paint.Ink),
        head.Spot(size, size * 0.95, 0, pitch, 2).Painted(glow),
        head.Spot(size * 0.22, size * 0.6, 0, pitch, 3).Painted(Paint.Ink),
        head.Wrap(Extrude(0.3, (0, -0.3), (1.35, 0.35), (1.2, 0.8), (0, 0.3)).At(0, 0.75, 0.1).Scaled(size).Mirrored(), 0, pitch)
            .Painted(Paint.Ink).NoInk()).Sides(10);

    /// <summary>An open mouth with a row of fangs.</summary>
    public static Shape Snarl(this Globe head, double width, double pitch, int fangs = 4, int inside = Anatomy.Gullet)
    {
        var (depth, step) = (width * 0.36, width * 0.9 / fangs);
        var mouth = Disc(width / 2, depth).Sides(12).Warped(vertex => Capped(vertex, 0));
        var fang = Polygon((-step / 2, 0), (step / 2, 0), (0, -depth * 0.62));
        return Group(
            head.Wrap(mouth.Painted(inside), 0, pitch, 2),
            head.Wrap(Repeat(fangs, i => fang.At((i - (fangs - 1) / 2.0) * step, 0, 0)).Painted(Paint.White), 0, pitch, 4));
    }

    /// <summary>A disc whose top is cut off by a lid that slopes down toward the nose.</summary>
    static Shape Lidded(double radius, double lid) =>
        Disc(radius).Sides(12).Warped(vertex => Capped(vertex, lid + vertex.Position.X * 0.5));

    static Vertex Capped(Vertex vertex, double top) =>
        vertex with { Position = vertex.Position with { Y = MathF.Min(vertex.Position.Y, (float)top) } };
}
