namespace Kelmora.Engine;

/// <summary>A soft round shadow on the ground under the object, fainter the higher the object is.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>Before the object's scale.</summary>
    public float Radius { get; init; } = 1;

    public float GroundHeight { get; init; }
}
