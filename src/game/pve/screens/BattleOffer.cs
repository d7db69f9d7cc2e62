using Orvane.Ads;
using Orvane.Tracking;

namespace Merge;

/// <summary>What the booster and the x2-money offers share: a power-up for 20 diamonds or an ad, and a close that resumes.</summary>
public abstract class BattleOffer : Component
{
    public const float Price = 20; // diamonds

    protected abstract Popup Window { get; }
    protected abstract Button HudButton { get; }
    protected abstract PVEUIManager Hub { get; }
    protected abstract string Placement { get; }

    /// <summary>The fighter's power-ups, which the offer grants.</summary>
    public required PlayerItemController playerItems { get; init; }

    public void BuyWithAd()
    {
        AdManager.Registered.ShowRewardedVideo(Grant, "ad_RA_Shown_" + Placement);
        TrackingManager.TrackEvent("ad_RA_Request_" + Placement);
    }

    public void BuyWithDiamonds()
    {
        if (DiamonManager.Registered.TotalDiamond < Price)
        {
            ToastUIScript.Registered.ShowToast("Not Enough Money");
            return;
        }
        DiamonManager.Registered.SubtractDiamond(Price);
        Grant();
    }

    public void Close()
    {
        Hub.controller.Unpause(PauseCause.Offer);
        Window._Close();
    }

    protected abstract void Take(PlayerItemController items);

    void Grant()
    {
        Take(playerItems);
        HudButton.Interactable = false;
        Close();
    }
}
