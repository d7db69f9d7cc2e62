namespace Merge;

/// <summary>The sell slot's label: lit with the refund while a part can be sold.</summary>
public sealed class Sell : Component
{
    public required SceneObject enableSell { get; init; }
    public required SceneObject disableSell { get; init; }
    public required Label price { get; init; }

    public void UpdateStatus(bool isEnable, float refund)
    {
        enableSell.SetActive(isEnable);
        disableSell.SetActive(!isEnable);
        if (isEnable) price.Text = "$" + ToolUtils.ConvertMoneyToString(refund);
    }
}
