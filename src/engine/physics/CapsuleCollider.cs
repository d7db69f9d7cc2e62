/*
 * Measures a rounded upright line: height 2 and radius 0.5 at scale 1 extend 0.5 each way, and too
 * small a height leaves a sphere.
 */
namespace Kelmora.Engine;

/// <summary>Always upright.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set; } = 2;

    internal override Volume Measure()
    {
        var scale = Object.WorldScale;
        var radius = Radius * scale.X;
        return new(WorldCenter, Quaternion.Identity, new(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
