namespace Merge;

/// <summary>The icon of a running power-up, whose ring empties as it runs out.</summary>
public sealed class UIItemCooldown : Component
{
    public ItemPVEType Type { get; init; }
    public required Image progess { get; init; }

    /// <param name="rate">The share that is left.</param>
    public void UpdateItemType(float rate) => progess.FillAmount = rate;

    public void DisableItemCooldown() => Object.SetActive(false);
}
