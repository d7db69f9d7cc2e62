namespace Kelmora.Engine;

/// <summary>An upright rectangle; <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The rectangle that has the origin at the given share of its size.</summary>
    public static Rect Around(Vector2 pivot, Vector2 size) => new(-pivot * size, size);

    /// <summary>The point at a share of the size from the bottom left corner.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}
