namespace Merge;

/// <summary>A pickup on the ground. It waits where it fell until the fighter touches it.</summary>
public sealed class ItemPVE : Component
{
    public required ItemPVEType itemType { get; init; }

    public ItemPVEType ItemPVEType => itemType;
}
