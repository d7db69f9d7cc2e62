using System.Runtime.InteropServices;

namespace Kelmora.Engine;

/// <summary>Finds the items near a place on the ground. It is refilled every step and keeps its memory.</summary>
sealed class SpatialHash(float cellSize)
{
    const int Side = 64; // cells, after which the grid wraps round

    readonly int[] heads = new int[Side * Side];
    readonly List<(int Item, int Next)> links = [default];
    readonly List<int> found = [];
    readonly List<int> filled = []; // the heads that are set, so that clearing costs what was added
    int[] lastSeenBy = new int[64];
    int queries;

    public void Clear()
    {
        foreach (var cell in filled) heads[cell] = 0;
        filled.Clear();
        links.RemoveRange(1, links.Count - 1);
    }

    public void Add(int item, Vector3 center, Vector3 reach)
    {
        if (item >= lastSeenBy.Length) Array.Resize(ref lastSeenBy, item * 2);
        var (left, right, near, far) = Cells(center, reach);
        for (var z = near; z <= far; z++)
            for (var x = left; x <= right; x++)
            {
                ref var head = ref Head(x, z);
                if (head == 0) filled.Add(Index(x, z));
                links.Add((item, head));
                head = links.Count - 1;
            }
    }

    /// <summary>Each item that may touch the box, once. The list is reused by the next query.</summary>
    public List<int> Near(Vector3 center, Vector3 reach)
    {
        found.Clear();
        queries++;
        var (left, right, near, far) = Cells(center, reach);
        var chains = CollectionsMarshal.AsSpan(links);
        for (var z = near; z <= far; z++)
            for (var x = left; x <= right; x++)
                for (var link = Head(x, z); link != 0; link = chains[link].Next)
                {
                    var item = chains[link].Item;
                    if (lastSeenBy[item] != queries) found.Add(item);
                    lastSeenBy[item] = queries;
                }
        return found;
    }

    ref int Head(int x, int z) => ref heads[Index(x, z)];

    static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    (int Left, int Right, int Near, int Far) Cells(Vector3 center, Vector3 reach) =>
        (Cell(center.X - reach.X), Cell(center.X + reach.X), Cell(center.Z - reach.Z), Cell(center.Z + reach.Z));

    int Cell(float coordinate) => (int)MathF.Floor(coordinate / cellSize);
}
