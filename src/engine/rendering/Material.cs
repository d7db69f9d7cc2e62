namespace Kelmora.Engine;

/// <summary>How a surface looks. A renderer's first material decides everything but the colours of the other two.</summary>
public sealed class Material(string name, Color color)
{
    public string Name => name;
    public Color Color => color;

    /// <summary>The thickness of the ink line, where 1 is a character's and 0 is none.</summary>
    public float Ink { get; init; } = 1;

    public bool IsUnlit { get; init; }
    public Blend Blend { get; init; }

    /// <summary>Repeats across the mesh's texture coordinates.</summary>
    public Sprite? Texture { get; init; }

    public Vector2 TextureOffset { get; set; }
}
