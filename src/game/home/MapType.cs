namespace Merge;

/// <summary>A theme of the road; each scenery piece shows the child of this index.</summary>
public enum MapType
{
    Desert = 0,
    Snow = 1,
    City = 2,
    Ruins = 3,
    Forrest = 4,
}
