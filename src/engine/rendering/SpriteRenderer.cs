namespace Kelmora.Engine;

/// <summary>An unlit picture in the world.</summary>
public sealed class SpriteRenderer : Component
{
    public required Sprite Sprite { get; set; }
    public SpriteFacing Facing { get; init; }

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies on the object, from (0, 0) bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; init; } = Blend.Alpha;
}
