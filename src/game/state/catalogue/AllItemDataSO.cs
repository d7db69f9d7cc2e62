namespace Merge;

/// <summary>The catalogue of parts.</summary>
public sealed class AllItemDataSO
{
    /// <summary>The highest level that the tables and the save have room for.</summary>
    public const int LevelLimit = 18;

    /// <summary>By <see cref="PartCode"/>: heads, bodies, legs.</summary>
    public required IReadOnlyList<ItemListSO> data { get; init; }

    /// <summary>The level of the last head, which caps all three kinds.</summary>
    public int MaxPartLevel() => data[PartCode.Of(ItemType.Head)].itemListSO[^1].level;

    /// <summary>The part that two of the given one merge into.</summary>
    public ItemDataSO NextLevel(ItemDataSO part) => data[PartCode.Of(part.ItemType)].itemListSO[part.level + 1];
}
