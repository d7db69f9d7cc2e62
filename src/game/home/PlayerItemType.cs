namespace Merge;

/// <summary>One equipped slot of the home character: where its models go, and what is equipped.</summary>
public sealed class PlayerItemType
{
    public required SceneObject container { get; init; }

    /// <summary>The models shown; the length is how many the slot shows.</summary>
    public required SceneObject?[] model { get; init; }

    public ItemDataSO itemData { get; set; } = null!;
}
