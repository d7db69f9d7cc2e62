namespace Kelmora.Engine;

/// <summary>What stands in the way on the ground.</summary>
sealed class Obstacles
{
    readonly List<Collider> colliders = [];
    Volume[]? volumes;

    Volume[] Volumes => volumes ??= [.. colliders.Select(collider => collider.Measure())];

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        volumes = null;
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        volumes = null;
    }

    /// <summary>The nearest place where a circle is clear of them, unless it is wedged between two.</summary>
    public Vector3 PushOut(Vector3 point, float radius)
    {
        foreach (ref readonly var volume in Volumes.AsSpan())
            if (MathF.Abs(point.X - volume.Center.X) < volume.Reach.X + radius && MathF.Abs(point.Z - volume.Center.Z) < volume.Reach.Z + radius)
                point = volume.PushOut(point, radius);
        return point;
    }
}
