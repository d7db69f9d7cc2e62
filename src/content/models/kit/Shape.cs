namespace Kelmora.Content;

/// <summary>
/// A recipe for triangles; <see cref="Shapes"/> makes the simple ones. Every call answers a new shape, and applies after those
/// before it: scale, turn, then place. Measures are doubles only so that models read without a suffix on every number.
/// </summary>
public sealed class Shape
{
    internal Shape(Action<Brush> draw) => Draw = draw;

    internal Action<Brush> Draw { get; }

    public static Shape operator +(Shape a, Shape b) => Shapes.Group(a, b);

    public Shape At(double x, double y, double z) => At(new Vector3((float)x, (float)y, (float)z));

    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>In degrees. Positive x tips the top forward (+Z), y turns the front to +X, z tips the top to -X.</summary>
    public Shape Turned(double x = 0, double y = 0, double z = 0) => Turned(Rotations.Euler((float)x, (float)y, (float)z));

    public Shape Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(double scale) => Scaled(scale, scale, scale);

    public Shape Scaled(double x, double y, double z) => Placed(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>Only its reflection, across x = 0.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>The shape and its reflection across x = 0.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Copies spread evenly round the Y axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, i => Turned(y: 360.0 * i / count));

    /// <summary>Paints whatever in it has no paint yet. What is never painted is <see cref="Paint.Main"/>.</summary>
    public Shape Painted(Paint paint) => new(brush => Draw(brush with { Paint = paint }));

    public Shape Second() => Painted(Paint.Second);

    public Shape Accent() => Painted(Paint.Accent);

    /// <summary>Thins the ink line to a share of the material's.</summary>
    public Shape Inked(double share) => new(brush => Draw(brush with { Ink = brush.Ink * (float)share }));

    public Shape NoInk() => Inked(0);

    /// <summary>Multiplies the number of sides, which otherwise follows the size. Triangles go with its square.</summary>
    public Shape Detail(double share) => new(brush => Draw(brush with { Detail = brush.Detail * (float)share }));

    /// <summary>Gives round things exactly this many sides: 4 makes a pyramid of a cone.</summary>
    public Shape Sides(int count) => new(brush => Draw(brush with { FixedSides = count }));

    /// <summary>Lights each triangle flat, for rock and crystal.</summary>
    public Shape Faceted() => Reworked((brush, built) => brush.Add(
        built.Indices.Select(index => built.Vertices[index]).Chunk(3).SelectMany(corners =>
        {
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            return corners.Select(corner => corner with { Normal = Vector3.Normalize(front) });
        }),
        Enumerable.Range(0, built.Indices.Length)));

    /// <summary>Passes every vertex through a function, in the shape's own space.</summary>
    public Shape Warped(Func<Vertex, Vertex> warp) => Reworked((brush, built) => brush.Add(built.Vertices.Select(warp), built.Indices));

    /// <summary>Keep the mesh in a static field; its triangles are made when it is first drawn.</summary>
    public Mesh ToMesh() => new(() => Build(new([], [])));

    Shape Placed(Matrix4x4 placing) => new(brush => Draw(brush with { Placing = placing * brush.Placing }));

    Shape Reworked(Action<Brush, Geometry> rework) =>
        new(brush => rework(brush, Build(brush with { Vertices = [], Indices = [], Placing = Matrix4x4.Identity })));

    Geometry Build(Brush brush)
    {
        Draw(brush);
        return new([.. brush.Vertices], [.. brush.Indices]);
    }
}
