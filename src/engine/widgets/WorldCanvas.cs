namespace Kelmora.Engine;

/// <summary>A canvas that hangs at a point of the world like any object, and is drawn upright where the camera sees that point.</summary>
public sealed class WorldCanvas : Canvas
{
    Vector3 localPosition;

    public WorldCanvas(string name, int order = 0) : base(name, order) => SizeDelta = Vector2.Zero;

    /// <summary>Canvas units to a world unit, for a canvas that shrinks with distance. Null keeps its size.</summary>
    public float? UnitsPerWorldUnit { get; init; }

    public override Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateTransform();
        }
    }

    internal override float Depth => Camera.Main?.WorldToScreen(Position).Z ?? -1;

    internal override Matrix3x2 Placement
    {
        get
        {
            if (Camera.Main is not { } camera) return default;
            var point = camera.WorldToScreen(WorldMatrix.Translation);
            var zoom = UnitsPerWorldUnit is { } units ? camera.FocalLength / point.Z / units : 1;
            return Matrix3x2.CreateScale((LocalScale * Pose.Scale).XY() * zoom) with { Translation = point.XY() };
        }
    }
}
