namespace Kelmora.Content;

public static partial class Shapes
{
    /// <summary>Flat, one-sided and without ink, facing +Z. <c>Turned(x: -90)</c> lays it on the ground.</summary>
    public static Shape Disc(double radius, double? radiusY = null) => new Shape(brush =>
    {
        var sides = brush.Sides(Math.Max(radius, radiusY ?? radius) * 2);
        brush.Sheet(2, sides + 1, (row, column) =>
        {
            var spoke = Spoke((float)(column % sides) / sides) * row;
            return (Point((spoke.X * radius, spoke.Z * (radiusY ?? radius), 0)), Vector3.UnitZ);
        });
    }).NoInk();

    /// <summary>Flat, one-sided and without ink, facing +Z. The outline may be concave, but must not cross itself.</summary>
    public static Shape Polygon(params (double X, double Y)[] outline) => new Shape(brush =>
    {
        var points = Anticlockwise(outline);
        brush.Add(points.Select(point => brush.Point(new(point, 0), Vector3.UnitZ)), Triangulate(points));
    }).NoInk();

    /// <summary>An outline in the XY plane, given a thickness along Z and a soft edge: wings, fins, leaves, blades.</summary>
    public static Shape Extrude(double thickness, params (double X, double Y)[] outline) => new(brush =>
    {
        var points = Anticlockwise(outline);
        var half = (float)thickness / 2;
        brush.Sheet(3, points.Length + 1, (row, column) =>
        {
            var point = points[column % points.Length];
            var along = (points[(column + 1) % points.Length] - point).Normalized()
                + (point - points[(column + points.Length - 1) % points.Length]).Normalized();
            var outward = new Vector3(along.Y, -along.X, 0).Normalized();
            return row == 1
                ? (new Vector3(point, 0) + outward * half * 0.6f, outward)
                : (new Vector3(point, (row - 1) * half), Vector3.UnitZ * (row - 1));
        });
        foreach (var side in new[] { -1, 1 })
            brush.Add(points.Select(point => brush.Point(new(point, side * half), Vector3.UnitZ * side)), Triangulate(points));
    });

    /// <summary>Cuts an outline's corners, doubling its points. A point given twice stays sharp.</summary>
    public static (double X, double Y)[] Smooth(params (double X, double Y)[] outline) =>
    [
        .. outline.Zip([.. outline[1..], outline[0]]).SelectMany(edge => (edge.First == edge.Second ? [0] : new[] { 0.25, 0.75 })
            .Select(t => (double.Lerp(edge.First.X, edge.Second.X, t), double.Lerp(edge.First.Y, edge.Second.Y, t)))),
    ];

    /// <summary>The outline of a star with a point straight up.</summary>
    public static (double X, double Y)[] Star(int points, double outer, double inner) =>
    [
        .. from i in Enumerable.Range(0, 2 * points)
           let radius = i % 2 == 0 ? outer : inner
           select (radius * Math.Sin(i * Math.PI / points), radius * Math.Cos(i * Math.PI / points)),
    ];

    static Vector2[] Anticlockwise((double X, double Y)[] outline)
    {
        var points = Points(outline);
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Clips ears off an anticlockwise outline, the shortest cut first, which keeps slivers away.</summary>
    static List<int> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var indices = new List<int>();
        while (left.Count >= 3)
        {
            var ear = left.Select((tip, i) => new[] { left[(i + left.Count - 1) % left.Count], tip, left[(i + 1) % left.Count] })
                .MinBy(corners => IsEar(corners) ? Vector2.Distance(points[corners[0]], points[corners[2]]) : float.MaxValue)!;
            indices.AddRange(ear);
            left.Remove(ear[1]);
        }
        return indices;

        bool IsEar(int[] ear) => IsLeftOf(ear[0], ear[1], ear[2]) && !left.Except(ear).Any(other =>
            IsLeftOf(ear[0], ear[1], other) && IsLeftOf(ear[1], ear[2], other) && IsLeftOf(ear[2], ear[0], other));

        bool IsLeftOf(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]) >= 0;
    }
}
