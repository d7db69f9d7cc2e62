/*
 * Sells the one booster set by boosterType. Both buttons, wired in OnCreate, lead to Apply, which
 * starts the booster, and then to Finish, which closes the offer. The diamond button does this at
 * once after payment, while the ad button leaves it to the callback it hands to the ad manager.
 */
using System.Globalization;
using Orvane.Ads;
using Orvane.Tracking;

namespace Merge;

/// <summary>An offer behind a booster button: 20 diamonds, or a rewarded ad.</summary>
public sealed class BoosterPopup : Component
{
    float price = 20;

    /// <summary>The home button that opened this offer, off while its booster runs.</summary>
    public required AnimatedButton openBtn { get; init; }

    public required AnimatedButton RewardAutoTabBtn { get; init; }
    public required AnimatedButton DiamondAutoTabBtn { get; init; }
    public required UIManager UIManager { get; init; }
    public required BoosterType boosterType { get; init; }
    public required Popup popup { get; init; }

    public float Price => price;

    /// <summary>
    /// Used as the ending of the ad event names, such as "ad_RA_Request_autotab".
    /// </summary>
    public static string TypeText(BoosterType type) => type switch
    {
        BoosterType.INCOME => "x2income",
        BoosterType.AUTOTAB => "autotab",
        BoosterType.SKIPSTAGE => "skipbattle",
        _ => "",
    };

    public void OnClickDiamondAutoTab()
    {
        // A balance equal to the price is enough. With less, the offer stays open and nothing is
        // taken.
        if (DiamonManager.Registered.TotalDiamond < price)
        {
            ToastUIScript.Registered.ShowToast("Not Enough Money");
            return;
        }
        DiamonManager.Registered.SubtractDiamond(price);
        Apply();
        Finish();
    }

    public void OnClickBtnReward()
    {
        var type = TypeText(boosterType);
        AdManager.Registered.ShowRewardedVideo(() =>
        {
            // The popup may have been destroyed by the time the callback runs; then no booster is
            // started and no event sent.
            if (!IsAlive) return;
            if (Apply()) TrackingManager.TrackEvent(AdEvent());
            Finish();
        }, "ad_RA_Shown_" + type);
        // Sent once the ad has been asked for, without regard to whether the callback runs.
        TrackingManager.TrackEvent("ad_RA_Request_" + type);
    }

    protected override void OnCreate()
    {
        price = 20;
        RewardAutoTabBtn.onClick.AddListener(OnClickBtnReward);
        DiamondAutoTabBtn.onClick.AddListener(OnClickDiamondAutoTab);
    }

    /// <summary>
    /// False means that the type is unknown and nothing was started, which also keeps the ad event
    /// from being sent.
    /// </summary>
    bool Apply()
    {
        var income = UIManager.inComeontroller;
        switch (boosterType)
        {
            case BoosterType.INCOME: income.EnableX2InCome(); return true;
            case BoosterType.AUTOTAB: income.EnableAutoTab(); return true;
            case BoosterType.SKIPSTAGE: UIGameplay.LoadBattleScene(); return true;
            default: return false;
        }
    }

    void Finish()
    {
        popup._Close();
        openBtn.Interactable = false;
    }

    /// <summary>
    /// The levels fill the places in the order head, body, leg: 3, 2 and 4 end the autotap name in
    /// "3_2_4".
    /// </summary>
    string AdEvent() => string.Format(CultureInfo.InvariantCulture, boosterType switch
    {
        BoosterType.INCOME => "player_use_x2_income booster_part_{0}_{1}_{2}",
        BoosterType.AUTOTAB => "player_use_autotap_booster_part_{0}_{1}_{2}",
        _ => "player_use_skip_stage_part_{0}_{1}_{2}",
    }, UserData.GetMaxHeadLevel(), UserData.GetMaxBodyLevel(), UserData.GetMaxLegLevel());
}
