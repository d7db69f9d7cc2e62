/*
 * Settles a fall in one of three ways, each lifting the Fall pause and closing the popup. Diamonds
 * and the ad both revive the fighter and hand the controls back, the ad only through its callback.
 * Closing ends the stage as lost.
 */
using Orvane.Ads;
using Orvane.Tracking;

namespace Merge;

/// <summary>Brings the fallen fighter back for diamonds or an ad, or ends the stage as lost.</summary>
public sealed class UIRevivePVE : Component
{
    public const float Price = 20; // diamonds

    /// <summary>Closes the loop with the hub, which holds the offer.</summary>
    public PVEUIManager uiManager { get; set; } = null!;
    public required Button closeBtn { get; init; }
    public required Button diamondBtn { get; init; }
    public required Button adsBtn { get; init; }
    public required Popup popup { get; init; }

    PVEController Controller => uiManager.controller;

    public void OnClickAdsBtn()
    {
        AdManager.Registered.ShowRewardedVideo(ReviveForAd, "ad_RA_Shown_RevivePVE");
        TrackingManager.TrackEvent("ad_RA_Request_RevivePVE");
    }

    public void OnClickDiamondBtn()
    {
        // Exactly 20 diamonds is enough; with 19 only the toast shows, and the popup and the pause
        // stay for another choice.
        if (DiamonManager.Registered.TotalDiamond < Price)
        {
            ToastUIScript.Registered.ShowToast("Not Enough Diamond");
            return;
        }

        Controller.Unpause(PauseCause.Fall);
        DiamonManager.Registered.SubtractDiamond(Price);
        // Leaves the x2 button off if x2 money is already running.
        uiManager.EnableUI();
        Controller.playerController.Revive();
        popup._Close();
    }

    public void OnClickCloseBtn()
    {
        // Lifts only the fall's own cause. EnableUI is not called on this path, since a lost stage
        // leaves nothing to steer or buy.
        Controller.Unpause(PauseCause.Fall);
        Controller.EndLose();
        popup._Close();
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += OnClickCloseBtn;
        diamondBtn.Clicked += OnClickDiamondBtn;
        adsBtn.Clicked += OnClickAdsBtn;
    }

    void ReviveForAd()
    {
        Controller.Unpause(PauseCause.Fall);
        Controller.playerController.Revive();
        uiManager.EnableUI();
        popup._Close();
        TrackingManager.TrackEvent($"player_revive_stage_{Controller.Stage}_lose_{Controller.CurrentWave}");
    }
}
