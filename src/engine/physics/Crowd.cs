using System.Runtime.InteropServices;

namespace Kelmora.Engine;

/// <summary>Moves every mover one step, keeping those that yield apart from the rest.</summary>
sealed class Crowd
{
    const float CellSize = 2;

    /// <summary>Units a second at which a mover backs out of each unit of overlap.</summary>
    const float Stiffness = 14;

    const float FastestShove = 12; // units a second
    const float GoldenAngle = 2.4f;

    readonly SpatialHash hash = new(CellSize);
    readonly List<(Vector3 Position, float Radius)> circles = [];

    public void Move(List<Mover> movers, Obstacles obstacles, float delta)
    {
        if (movers.Count == 0) return;
        hash.Clear();
        circles.Clear();
        foreach (var mover in movers)
        {
            circles.Add((mover.Position, mover.Radius));
            hash.Add(circles.Count - 1, circles[^1].Position, new(mover.Radius));
        }

        var grid = NavGrid.Current;
        for (var i = 0; i < movers.Count; i++)
        {
            var (position, radius) = circles[i];
            var travel = movers[i].Steer(position, delta) * delta;
            if (movers[i].Yields) travel += Vector3.Zero.MoveTowards(Overlap(i) * MathF.Min(Stiffness * delta, 0.5f), FastestShove * delta);

            // No stride is longer than the radius, so that a long frame carries nobody through a wall.
            var strides = Math.Max(1, (int)MathF.Ceiling(travel.Length() / radius));
            for (var stride = 0; stride < strides; stride++) position = obstacles.PushOut(position + travel / strides, radius);
            position = grid?.Confine(position, radius) ?? position;
            if (position != circles[i].Position) movers[i].Position = position;
        }
    }

    /// <summary>The move that would take a mover clear of its neighbours.</summary>
    Vector3 Overlap(int index)
    {
        var all = CollectionsMarshal.AsSpan(circles);
        var (position, radius) = all[index];
        var sum = Vector3.Zero;
        foreach (var other in CollectionsMarshal.AsSpan(hash.Near(position, new(radius))))
        {
            var away = (position - all[other].Position).Flat();
            var reach = radius + all[other].Radius;
            if (other == index || away.LengthSquared() >= reach * reach) continue;

            // Two on the very same spot each leave in a direction of their own.
            var direction = away.Normalized();
            if (direction == Vector3.Zero) direction = new(MathF.Cos(index * GoldenAngle), 0, MathF.Sin(index * GoldenAngle));
            sum += direction * (reach - away.Length());
        }
        return sum;
    }
}
