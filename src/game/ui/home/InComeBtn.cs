using System.Globalization;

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

    /// <summary>Tells, in the locked look, what opens the upgrade: the parts still to buy, or that the income is at its top.</summary>
    public Label? unlockTxt { get; init; }

    /// <summary>The price, which gives its place to <see cref="unlockTxt"/> while the upgrade is locked.</summary>
    public SceneObject? priceObj { get; init; }

    public void UpdateStatus(StatusType stauts)
    {
        var isLocked = stauts == StatusType.Lock;
        lockIcon.Object.SetActive(isLocked);
        BG.Sprite = bgStatus[stauts == StatusType.CanUpgrade ? BuyPartBtn.AffordableLook : BuyPartBtn.OtherLook];
        FreeIncome.SetActive(stauts == StatusType.NotEnoughMoney);
        lockBG.Object.SetActive(isLocked);

        priceObj?.SetActive(!isLocked);
        if (unlockTxt is null) return;
        unlockTxt.Object.SetActive(isLocked);
        if (isLocked) unlockTxt.Text = UnlockText(ReadSOData.Registered.PartsToUnlockIncome());
    }

    static string UnlockText(int? parts) => parts switch
    {
        null => "MAX",
        1 => "BUY 1 PART",
        _ => "BUY " + parts.Value.ToString(CultureInfo.InvariantCulture) + " PARTS",
    };
}
