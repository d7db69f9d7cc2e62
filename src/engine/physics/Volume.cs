namespace Kelmora.Engine;

/// <summary>A box with rounded edges, which is every shape there is: a sphere has no extent and a capsule has it along one axis.</summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extent, float Radius)
{
    const float Touching = 1e-3f;
    const int Refinements = 8;
    const int RaySteps = 128;

    /// <summary>Half the size of the upright box around it.</summary>
    public Vector3 Reach { get; } = new Vector3(Radius) + (Rotation.IsIdentity
        ? Extent
        : Vector3.Abs(Rotation.Rotate(Vector3.UnitX)) * Extent.X
            + Vector3.Abs(Rotation.Rotate(Vector3.UnitY)) * Extent.Y
            + Vector3.Abs(Rotation.Rotate(Vector3.UnitZ)) * Extent.Z);

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>All that a sphere touches on its way from one point to another.</summary>
    public static Volume Sweep(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, Rotations.Look(to - from), new(0, 0, Vector3.Distance(from, to) / 2), radius);

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, NearestOfCore(point)) - Radius;

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 NearestPoint(Vector3 point) => NearestOfCore(point).MoveTowards(point, Radius);

    public bool Overlaps(in Volume other)
    {
        if (Vector3.GreaterThanAny(Vector3.Abs(Center - other.Center), Reach + other.Reach)) return false;

        // Hopping to the nearest point of each core in turn closes in on the gap between two convex shapes.
        var theirs = other.Center;
        for (var i = 0; i < Refinements; i++)
        {
            var ours = NearestOfCore(theirs);
            theirs = other.NearestOfCore(ours);
            if (Vector3.Distance(ours, theirs) <= Radius + other.Radius + Touching) return true;
        }
        return false;
    }

    /// <summary>How far along the ray it is hit. Each step is as long as the distance to the shape, so none passes it.</summary>
    public float? Cast(Ray ray)
    {
        var (along, lastGap) = (0f, float.PositiveInfinity);
        for (var i = 0; i < RaySteps; i++)
        {
            var gap = DistanceTo(ray.At(along));
            if (gap <= Touching) return along;
            if (gap > lastGap) break;
            (along, lastGap) = (along + gap, gap);
        }
        return null;
    }

    /// <summary>Where a circle on the ground has to be to stay clear of this upright shape.</summary>
    public Vector3 PushOut(Vector3 point, float radius)
    {
        var level = point with { Y = Center.Y };
        var away = (level - NearestOfCore(level)).Flat();
        var (gap, clearance) = (away.Length(), Radius + radius);
        if (gap >= clearance) return point;
        if (gap > Touching) return point + away * (clearance / gap - 1);

        // Inside the core: leave by the nearest side.
        var local = Quaternion.Conjugate(Rotation).Rotate(level - Center);
        var depth = Extent - Vector3.Abs(local);
        var exit = depth.X < depth.Z
            ? new Vector3(MathF.CopySign(depth.X + clearance, local.X), 0, 0)
            : new Vector3(0, 0, MathF.CopySign(depth.Z + clearance, local.Z));
        return point + Rotation.Rotate(exit).Flat();
    }

    Vector3 NearestOfCore(Vector3 point) => Center + (Rotation.IsIdentity
        ? Vector3.Clamp(point - Center, -Extent, Extent)
        : Rotation.Rotate(Vector3.Clamp(Quaternion.Conjugate(Rotation).Rotate(point - Center), -Extent, Extent)));
}
