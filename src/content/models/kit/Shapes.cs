namespace Kelmora.Content;

/// <summary>The simple shapes, for <c>using static</c>. Each is centred on the origin unless it says otherwise.</summary>
public static partial class Shapes
{
    public static Shape Nothing => new(_ => { });

    public static Shape Group(params Shape[] shapes) => new(brush =>
    {
        foreach (var shape in shapes) shape.Draw(brush);
    });

    public static Shape Repeat(int count, Func<int, Shape> make) => Group([.. Enumerable.Range(0, count).Select(make)]);

    /// <summary>By its full width, height and depth, with sharp edges: 12 triangles.</summary>
    public static Shape Box(double width, double height, double depth)
    {
        var face = new Shape(brush => brush.Sheet(2, 2, (row, column) => (new(column - 0.5f, row - 0.5f, 0.5f), Vector3.UnitZ)));
        return Group(face.Around(4), face.Turned(x: 90), face.Turned(x: -90)).Scaled(width, height, depth);
    }

    /// <summary>By its full width, height and depth, and the radius of its edges.</summary>
    public static Shape RoundedBox(double width, double height, double depth, double radius) => new(brush =>
    {
        // A sphere cut into eighths, which are pushed out to the corners.
        var core = Vector3.Max(Point((width, height, depth)) / 2 - new Vector3((float)radius), Vector3.Zero);
        var steps = Math.Max(1, brush.Sides(radius) / 4);
        var arc = steps + 1;
        brush.Sheet(2 * arc + 2, 4 * arc + 1, (row, column) =>
        {
            var (half, rise) = Math.DivRem(Math.Clamp(row - 1, 0, 2 * arc - 1), arc);
            var (quarter, turn) = Math.DivRem(column % (4 * arc), arc);
            var (sin, cos) = MathF.SinCos((half - 1 + (float)rise / steps) * MathF.PI / 2);
            var normal = Spoke((quarter + (float)turn / steps) / 4) * cos + Vector3.UnitY * sin;
            var isLid = row == 0 || row == 2 * arc + 1;
            var corner = new Vector3(quarter < 2 ? 1 : -1, 0, quarter is 0 or 3 ? 1 : -1) * (isLid ? 0 : 1);
            return ((corner with { Y = 2 * half - 1 }) * core + normal * (float)radius, normal);
        });
    });

    static Vector3 Point((double X, double Y, double Z) point) => new((float)point.X, (float)point.Y, (float)point.Z);

    static Vector2[] Points((double X, double Y)[] points) => Array.ConvertAll(points, point => new Vector2((float)point.X, (float)point.Y));

    /// <summary>The level direction at a share of a turn from +Z toward +X.</summary>
    static Vector3 Spoke(float turn) => new(MathF.Sin(turn * MathF.Tau), 0, MathF.Cos(turn * MathF.Tau));
}
