/*
 * Answers, for a flat grid centred on the world origin, which point to head for next to get round
 * closed cells. The constructor asks isClear once per cell and keeps the answers. NextCorner moves
 * both points to open cells, then searches from the goal back to the start, so that the From links
 * can be followed forward. Searches share the visit records and the frontier, so two cannot run at
 * once on one instance.
 */
namespace Kelmora.Engine;

/// <summary>A* over a grid of unit cells, shortened by line of sight.</summary>
sealed class PathFinder
{
    static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly int width;
    readonly int depth;
    readonly bool[] isOpen;
    /// <summary>
    /// An entry counts only while its Search equals the current number, which spares wiping the
    /// array between searches.
    /// </summary>
    readonly (int Search, int From, float Cost)[] visits;
    readonly PriorityQueue<int, float> frontier = new();
    int searches;

    public PathFinder(Vector2 size, Func<Vector3, bool> isClear)
    {
        (width, depth) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        isOpen = [.. Enumerable.Range(0, width * depth).Select(cell => isClear(Middle(cell)))];
        visits = new (int, int, float)[isOpen.Length];
    }

    public Vector3 NearestOpen(Vector3 point) => Middle(NearestOpenCell(point));

    /// <summary>The furthest point in sight on the way to a goal; null when the goal is in sight itself, or cannot be reached.</summary>
    public Vector3? NextCorner(Vector3 from, Vector3 goal)
    {
        var (start, end) = (NearestOpenCell(from), NearestOpenCell(goal));
        var eye = Middle(start);
        if (IsInSight(eye, Middle(end)) || !Search(end, start)) return null;

        // Start and end differ here, since a cell is in sight of itself, so this link leads to
        // another cell.
        var corner = visits[start].From;
        while (corner != end && IsInSight(eye, Middle(visits[corner].From))) corner = visits[corner].From;
        return Middle(corner);
    }

    /// <summary>Leaves in each visited cell the next one toward the origin.</summary>
    bool Search(int origin, int goal)
    {
        searches++;
        frontier.Clear();
        frontier.Enqueue(origin, 0);
        visits[origin] = (searches, origin, 0);
        var target = Middle(goal);

        while (frontier.TryDequeue(out var cell, out _))
        {
            if (cell == goal) return true;
            var (z, x) = Math.DivRem(cell, width);
            foreach (var step in Steps)
            {
                // A diagonal step needs both cells beside it open too, so that a path does not cut
                // across the corner of a closed one.
                if (!IsOpen(x + step.X, z + step.Z) || !IsOpen(x + step.X, z) || !IsOpen(x, z + step.Z)) continue;
                var next = cell + step.Z * width + step.X;
                var cost = visits[cell].Cost + (step.X * step.Z == 0 ? 1 : MathF.Sqrt(2));
                if (visits[next].Search == searches && visits[next].Cost <= cost) continue;
                visits[next] = (searches, cell, cost);

                // Overrating the rest of the way visits far fewer cells, and line of sight straightens the result anyway.
                frontier.Enqueue(next, cost + 1.5f * Vector3.Distance(Middle(next), target));
            }
        }
        return false;
    }

    bool IsInSight(Vector3 from, Vector3 to)
    {
        // Two samples a unit, ends left out: a distance of 3 gives 6 and tests points 1 to 5, half
        // a unit apart.
        var samples = (int)(Vector3.Distance(from, to) * 2);
        for (var i = 1; i < samples; i++)
            if (!isOpen[CellAt(Vector3.Lerp(from, to, (float)i / samples))]) return false;
        return true;
    }

    int NearestOpenCell(Vector3 point)
    {
        var home = CellAt(point);
        var (homeZ, homeX) = Math.DivRem(home, width);
        (int Cell, float Distance) best = (home, isOpen[home] ? 0 : float.PositiveInfinity);
        // Widens the square until a ring yields an open cell. If there is none, the home cell is
        // returned although it is closed.
        for (var ring = 1; float.IsInfinity(best.Distance) && ring < Math.Max(width, depth); ring++)
            for (var z = homeZ - ring; z <= homeZ + ring; z++)
                for (var x = homeX - ring; x <= homeX + ring; x++)
                    if (IsOpen(x, z) && Vector3.Distance(point, Middle(z * width + x)) is var distance && distance < best.Distance)
                        best = (z * width + x, distance);
        return best.Cell;
    }

    bool IsOpen(int x, int z) => x >= 0 && z >= 0 && x < width && z < depth && isOpen[z * width + x];

    /// <summary>
    /// With a width of 10, an X of -5 falls in column 0 and 4.9 in column 9; points outside the
    /// grid count as its edge cells.
    /// </summary>
    int CellAt(Vector3 point) =>
        Math.Clamp((int)(point.Z + depth / 2f), 0, depth - 1) * width + Math.Clamp((int)(point.X + width / 2f), 0, width - 1);

    Vector3 Middle(int cell) => new(cell % width + 0.5f - width / 2f, 0, cell / width + 0.5f - depth / 2f);
}
