/*
 * Gives out diamonds on two timers held by OfflineEarning, which tells whether each offer is ready
 * and how long is left. FetchUI redraws both offers when the shop is enabled and then about once a
 * second from OnUpdate, so a countdown turns into "FREE" without a press. Each claim adds the
 * diamonds, records the claim and then redraws its offer.
 */
using System.Globalization;
using Orvane.Ads;
using Orvane.Tracking;

namespace Merge;

/// <summary>The shop's two diamond offers: five free every 8 hours, and ten for an ad on a shorter timer.</summary>
public sealed class UIShop : Component
{
    const float FreeDiamonds = 5, RewardDiamonds = 10;

    /// <summary>
    /// Seconds between redraws, set to 1 in OnCreate; updateCooldown counts up towards it.
    /// </summary>
    float timeUpdateUI;
    float updateCooldown;

    public required AnimatedButton freeDiamondBtn { get; init; }
    public required AnimatedButton rewardAdsBtn { get; init; }
    public required EffectGetCoinUI effectGetDiamondUI { get; init; }
    public required Label freeDiamondtxt { get; init; }
    public required Label rewardDiamondTxt { get; init; }
    public required SceneObject dotFreeDiamond { get; init; }
    public required SceneObject dotAdsDiamond { get; init; }

    public void FetchUI()
    {
        UpdateFreeDiamondUI();
        UpdateRewardAdsDiamond();
    }

    public void UpdateFreeDiamondUI()
    {
        var isReady = OfflineEarning.Registered.CanTakeFreeDiamond(out var left);
        freeDiamondtxt.Text = isReady ? "FREE" : UpdateFreeDiamondTxt(left);
        dotFreeDiamond.SetActive(isReady);
        // The button works only while the offer is ready, which is what holds a player to the
        // timer: the click handler does not ask again.
        freeDiamondBtn.Interactable = isReady;
    }

    public void UpdateRewardAdsDiamond()
    {
        var isReady = OfflineEarning.Registered.CanTakeFreeDiamondReward(out var left);
        rewardDiamondTxt.Text = isReady ? "FREE" : UpdateFreeDiamondTxt(left);
        dotAdsDiamond.SetActive(isReady);
        rewardAdsBtn.Interactable = isReady;
    }

    /// <summary>Hours, minutes and seconds without leading zeros: 7 h 5 min 3 s is "7:5:3".</summary>
    public static string UpdateFreeDiamondTxt(TimeSpan time) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", (int)time.TotalHours, time.Minutes, time.Seconds);

    public void OnClickFreeDiamonBtn()
    {
        DiamonManager.Registered.AddDiamond(FreeDiamonds);
        OfflineEarning.Registered.SaveLastGetFreeDiamond();
        // Must follow the save, since it reads the timer back. It also switches the button off,
        // and AnimatedButton then drops the delayed click of a double press.
        UpdateFreeDiamondUI();
        dotFreeDiamond.SetActive(false);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);
        effectGetDiamondUI.PlayerEffectWithStartPos(freeDiamondBtn.Object);
    }

    public void OnClickBtnRewardDiamond()
    {
        AdManager.Registered.ShowRewardedVideo(() =>
        {
            // The shop may be gone when the video ends; then nothing is given or recorded.
            if (!IsAlive) return;
            DiamonManager.Registered.AddDiamond(RewardDiamonds);
            OfflineEarning.Registered.SaveLastGetRewardAdsDiamond();
            UpdateRewardAdsDiamond();
            dotAdsDiamond.SetActive(false);
            AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);
            effectGetDiamondUI.PlayerEffectWithStartPos(rewardAdsBtn.Object);
        }, "ad_RA_Shown_BuyDiamondFree");
        TrackingManager.TrackEvent("ad_RA_Request_BuyDiamondFree");
    }

    protected override void OnCreate()
    {
        (timeUpdateUI, updateCooldown) = (1, 0);
        freeDiamondBtn.onClick.AddListener(OnClickFreeDiamonBtn);
        rewardAdsBtn.onClick.AddListener(OnClickBtnRewardDiamond);
    }

    protected override void OnEnable() => FetchUI();

    protected override void OnUpdate()
    {
        updateCooldown += Time.Delta;
        // With frames of 0.4 s the sum passes 1 at 1.2, redraws and starts again from 0, so the
        // interval is a little over a second.
        if (updateCooldown <= timeUpdateUI) return;
        FetchUI();
        updateCooldown = 0;
    }
}
