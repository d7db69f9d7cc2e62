namespace Kelmora.Engine;

/// <summary>While enabled, a coloured contour round the mesh renderer on the same object, outside its ink line.</summary>
public sealed class Outline : Component
{
    public Color Color { get; init; } = Color.White;

    /// <summary>In the units of <see cref="Material.Ink"/>.</summary>
    public float Width { get; init; } = 1;
}
