using System.Globalization;

namespace Paxtrel;

/// <summary>The bar of one tier: locked, filling while it is the current one, or full.</summary>
public sealed class PassTierProgressBar : Component
{
    public required Slider tierSliderBar { get; init; }

    /// <summary>The tier's number as shown.</summary>
    public int tierLevel { get; init; }

    public Label? textLevel { get; init; }

    /// <summary>The overlay over a tier not yet reached.</summary>
    public required SceneObject lockedColor { get; init; }

    /// <summary>The tier skip.</summary>
    public required SceneObject payProgressButton { get; init; }

    public void UnlockedTier()
    {
        lockedColor.SetActive(false);
        payProgressButton.SetActive(false);
        tierSliderBar.Value = 1;
    }

    public void LockedTier()
    {
        lockedColor.SetActive(true);
        payProgressButton.SetActive(false);
        tierSliderBar.Value = 0;
    }

    protected override void OnCreate() => textLevel?.Text = tierLevel.ToString(CultureInfo.InvariantCulture);
}
