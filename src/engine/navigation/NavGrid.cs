namespace Kelmora.Engine;

/// <summary>
/// The ground that can be walked on: a rectangle round the world's origin, in cells of one unit.
/// It reads the obstacles when it is first asked for a way.
/// </summary>
public sealed class NavGrid : Component
{
    static readonly RunLocal<NavGrid?> Active = new();

    public static NavGrid? Current => Active.Value;

    /// <summary>Along X and Z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How far ways keep from obstacles.</summary>
    public float Clearance { get; init; } = 1;

    internal PathFinder Paths => field ??= new PathFinder(Size, point => IsClear(point, Clearance));

    public static bool IsClear(Vector3 point, float radius) => Runtime.Current.Physics.Obstacles.PushOut(point, radius) == point;

    /// <summary>The nearest walkable point on the ground, if there is one within the distance.</summary>
    public Vector3? Nearest(Vector3 point, float within)
    {
        var nearest = Confine(point.Flat(), Clearance);
        if (!IsClear(nearest, Clearance)) nearest = Paths.NearestOpen(nearest);
        return Vector3.Distance(point, nearest) <= within ? nearest : null;
    }

    internal Vector3 Confine(Vector3 point, float radius)
    {
        var limit = new Vector3(Size.X / 2 - radius, float.PositiveInfinity, Size.Y / 2 - radius);
        return Vector3.Clamp(point, -limit, limit);
    }

    protected override void OnEnable() => Active.Value = this;

    protected override void OnDisable()
    {
        if (Current == this) Active.Value = null;
    }
}
