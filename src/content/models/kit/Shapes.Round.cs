namespace Kelmora.Content;

public static partial class Shapes
{
    /// <summary>A profile that bends by more than 60 degrees at a point keeps a sharp edge there.</summary>
    const float CreaseCosine = 0.5f;

    public static Shape Sphere(double radius) => Ellipsoid(radius, radius, radius);

    /// <summary>By its three radii.</summary>
    public static Shape Ellipsoid(double x, double y, double z) => Arc(0, 1, -90, 90).Scaled(x, y, z);

    /// <summary>The upper half of an ellipsoid, standing on y = 0 and closed below.</summary>
    public static Shape Dome(double x, double y, double z) => (Arc(0, 1, 0, 90) + Lathe((0, 0), (1, 0))).Scaled(x, y, z);

    /// <summary>A ring that lies round the Y axis; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(double radius, double thickness) => Arc(radius, thickness, -180, 180);

    /// <summary>Stands on y = 0.</summary>
    public static Shape Cone(double radius, double height) => Lathe((0, 0), (radius, 0), (0, height));

    /// <summary>Stands on y = 0, and tapers if the top has a radius of its own.</summary>
    public static Shape Cylinder(double radius, double height, double? top = null) =>
        Lathe((0, 0), (radius, 0), (top ?? radius, height), (0, height));

    /// <summary>A profile spun round the Y axis. Go from the bottom up the outside; a radius of 0 closes an end.</summary>
    public static Shape Lathe(params (double Radius, double Y)[] profile) => new(brush =>
    {
        var points = Points(profile);
        var rings = new List<(Vector2, Vector2)>();
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (Outward(Math.Max(i - 1, 0)), Outward(Math.Min(i, points.Length - 2)));
            if (Vector2.Dot(before, after) < CreaseCosine) rings.AddRange((points[i], before), (points[i], after));
            else rings.Add((points[i], before + after));
        }
        Spin(brush, rings);

        Vector2 Outward(int from) => new Vector2(points[from + 1].Y - points[from].Y, points[from].X - points[from + 1].X).Normalized();
    });

    /// <summary>Between two points, with round ends.</summary>
    public static Shape Capsule((double X, double Y, double Z) from, (double X, double Y, double Z) to, double radius, double? end = null) =>
        Tube((from.X, from.Y, from.Z, radius), (to.X, to.Y, to.Z, end ?? radius));

    /// <summary>A smooth tube through points, each with its radius. Its ends are round, so a radius of 0 makes a tip.</summary>
    public static Shape Tube(params (double X, double Y, double Z, double Radius)[] knots) => new(brush =>
    {
        var sides = brush.Sides(knots.Max(knot => knot.Radius));
        var path = Spline(
            Array.ConvertAll(knots, knot => new Vector4(Point((knot.X, knot.Y, knot.Z)), (float)knot.Radius)),
            knots.Length == 2 ? 1 : Math.Clamp((int)MathF.Round(3 * brush.Detail), 1, 4));
        var rings = new List<(Vector3 Centre, float Radius, Vector3 Along, Vector3 Across, float Slope)>();
        var across = Vector3.Normalize(new(1, 0.013f, 0.007f));
        var capSteps = Math.Max(2, sides / 4);
        for (var i = 0; i < path.Length; i++)
        {
            var span = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            var along = Vector3.Normalize(span.AsVector3());
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (centre, radius) = (path[i].AsVector3(), MathF.Max(path[i].W, 0));

            if (i == 0) Cap(Enumerable.Range(-capSteps, capSteps));
            rings.Add((centre, radius, along, across, MathF.Atan2(-span.W, span.AsVector3().Length())));
            if (i == path.Length - 1) Cap(Enumerable.Range(1, capSteps));

            void Cap(IEnumerable<int> steps) => rings.AddRange(
                from step in steps
                let angle = step * MathF.PI / 2 / capSteps
                select (centre + along * radius * MathF.Sin(angle), radius * MathF.Cos(angle), along, across, angle));
        }

        brush.Sheet(rings.Count, sides + 1, (row, column) =>
        {
            var (ring, spoke) = (rings[row], Spoke((float)(column % sides) / sides));
            var outward = ring.Across * spoke.Z + Vector3.Cross(ring.Along, ring.Across) * spoke.X;
            return (ring.Centre + outward * ring.Radius, outward * MathF.Cos(ring.Slope) + ring.Along * MathF.Sin(ring.Slope));
        });
    });

    /// <summary>Part of a circle, between two angles above the level, spun round the Y axis.</summary>
    static Shape Arc(double distance, double radius, float lowest, float highest) => new(brush =>
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(brush.Sides(radius) * (highest - lowest) / 360)) + (distance == 0 ? 1 : 0);
        Spin(brush, [..
            from step in Enumerable.Range(0, steps + 1)
            let angle = float.DegreesToRadians(float.Lerp(lowest, highest, (float)step / steps))
            let normal = new Vector2(MathF.Cos(angle), MathF.Sin(angle))
            select (new Vector2((float)distance, 0) + normal * (float)radius, normal)]);
    });

    static void Spin(Brush brush, List<(Vector2 Point, Vector2 Normal)> rings)
    {
        var sides = brush.Sides(rings.Max(ring => ring.Point.X));
        brush.Sheet(rings.Count, sides + 1, (row, column) =>
        {
            var ((point, normal), spoke) = (rings[row], Spoke((float)(column % sides) / sides));
            return (spoke * point.X + Vector3.UnitY * point.Y, spoke * normal.X + Vector3.UnitY * normal.Y);
        });
    }

    /// <summary>A Catmull-Rom curve through the knots.</summary>
    static Vector4[] Spline(Vector4[] knots, int steps)
    {
        return [.. Enumerable.Range(0, (knots.Length - 1) * steps + 1).Select(n =>
        {
            var (i, t) = (n / steps, (float)(n % steps) / steps);
            var (a, b, c, d) = (Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })];

        Vector4 Knot(int i) => i < 0 ? 2 * knots[0] - knots[1] : i >= knots.Length ? 2 * knots[^1] - knots[^2] : knots[i];
    }
}
