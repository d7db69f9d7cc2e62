/*
 * Gives physics a sharp-edged box that turns with its object.
 */
namespace Kelmora.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Volume Measure() => new(WorldCenter, Rotation, Size * Object.WorldScale / 2, 0);
}
