namespace Kelmora.Engine;

/// <summary>Questions about the current run's colliders as they stand now. Obstacles are not among the answers.</summary>
public static class Physics
{
    /// <summary>The first collider on the layers that the ray meets.</summary>
    public static Collider? Raycast(Ray ray, int layers)
    {
        (Collider? Collider, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var collider in Runtime.Current.Physics.Colliders)
            if ((collider.Layer & layers) != 0 && collider.Measure().Cast(ray) is { } distance && distance < nearest.Distance)
                nearest = (collider, distance);
        return nearest.Collider;
    }

    /// <summary>Fills a small buffer with the nearest colliders on the layers that reach into a sphere, and answers how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider?> results, int layers)
    {
        Span<float> distances = stackalloc float[results.Length];
        var count = 0;
        results.Clear();
        foreach (var collider in Runtime.Current.Physics.Colliders)
        {
            if ((collider.Layer & layers) == 0 || collider.Measure().DistanceTo(center) > radius) continue;
            var distance = Vector3.Distance(center, collider.Position);
            var place = count;
            for (; place > 0 && distances[place - 1] > distance; place--)
                if (place < results.Length) (results[place], distances[place]) = (results[place - 1], distances[place - 1]);
            if (place < results.Length) (results[place], distances[place]) = (collider, distance);
            count = Math.Min(count + 1, results.Length);
        }
        return count;
    }
}
