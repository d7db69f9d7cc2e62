namespace Kelmora.Content;

/// <summary>Adds triangles to a mesh under the placing, paint and detail that the enclosing shapes have asked for.</summary>
sealed record Brush(List<Vertex> Vertices, List<int> Indices)
{
    const int FewestSides = 4;
    const int MostSides = 40;

    public Matrix4x4 Placing { get; init; } = Matrix4x4.Identity;
    public Paint Paint { get; init; } = Paint.Main;
    public float Ink { get; init; } = 1;
    public float Detail { get; init; } = 1;
    public int? FixedSides { get; init; }

    /// <summary>How many sides make a circle look round. Always even, so that round things are symmetric.</summary>
    public int Sides(double radius)
    {
        var scale = MathF.Max(Placing.X.Length(), MathF.Max(Placing.Y.Length(), Placing.Z.Length()));
        return FixedSides ?? Math.Clamp(2 * (int)Math.Round(Detail * (1.5 + 10 * Math.Sqrt(radius * scale))), FewestSides, MostSides);
    }

    /// <summary>A vertex for <see cref="Add"/>, in the shape's own space.</summary>
    public Vertex Point(Vector3 position, Vector3 normal) => new(position, normal, Paint.Color, position.XZ(), Paint.Slot, Ink);

    /// <summary>Triangles may come in either winding: each is turned to face the way its normals do, and empty ones are dropped.</summary>
    public void Add(IEnumerable<Vertex> vertices, IEnumerable<int> indices)
    {
        var first = Vertices.Count;
        Matrix4x4.Invert(Placing, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Vertices.AddRange(vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, Placing),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
        }));

        foreach (var corners in indices.Select(index => first + index).Chunk(3))
        {
            var (a, b, c) = (Vertices[corners[0]], Vertices[corners[1]], Vertices[corners[2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (front.LengthSquared() < 1e-13f) continue;
            if (Vector3.Dot(front, a.Normal + b.Normal + c.Normal) < 0) Array.Reverse(corners);
            Indices.AddRange(corners);
        }
    }

    /// <summary>A sheet of quads between rows of points.</summary>
    public void Sheet(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> at) => Add(
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        let point = at(row, column)
        select Point(point.Position, point.Normal),
        from row in Enumerable.Range(0, rows - 1)
        from column in Enumerable.Range(0, columns - 1)
        from step in new[] { 0, 1, columns, 1, columns + 1, columns }
        select row * columns + column + step);
}
