namespace Merge;

/// <summary>The look of the income-upgrade button.</summary>
public sealed class InComeBtn : Component
{
    public required Image lockIcon { get; init; }
    public required Image BG { get; init; }

    /// <summary>The ad badge.</summary>
    public required SceneObject FreeIncome { get; init; }

    /// <summary>The affordable look, then the others.</summary>
    public required Sprite[] bgStatus { get; init; }

    public required Image lockBG { get; init; }

    public void UpdateStatus(StatusType stauts)
    {
        lockIcon.Object.SetActive(stauts == StatusType.Lock);
        BG.Sprite = bgStatus[stauts == StatusType.CanUpgrade ? BuyPartBtn.AffordableLook : BuyPartBtn.OtherLook];
        FreeIncome.SetActive(stauts == StatusType.NotEnoughMoney);
        lockBG.Object.SetActive(stauts == StatusType.Lock);
    }
}
