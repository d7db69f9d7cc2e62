using Orvane.Ads;
using Orvane.Tracking;

namespace Merge;

/// <summary>
/// Pays for the time the game was closed, once a run, and keeps the clocks of the shop's two diamond offers.
/// A stored time that no longer reads counts as absent.
/// </summary>
public sealed class OfflineEarning : Singleton<OfflineEarning>
{
    public const string LAST_LOGIN_KEY = "Last_Login";
    public const string LAST_GET_FREE_DIAMOND = "last_get_free_diamond";
    public const string LAST_GET_REWARD_DIAMOND = "last_get_reward_diamond";
    public const string REWARD_COUNT = "reward_count";
    public const int maxRewardCount = 3;

    const int MinutesBeforeOffer = 2;
    const string DoublePlacement = "x2OfflineEarning";

    /// <summary>Hours between free diamonds, and minutes between rewarded ones.</summary>
    readonly float timeCanGetFreeRewar = 8;

    /// <summary>Hours of the pause after the last rewarded claim.</summary>
    readonly float timeGetRewardAds = 1;

    bool isShown;
    bool isPaid;
    float coinValue;

    public required Label goldtxt { get; init; }
    public Label? timetxt { get; init; }
    public required AnimatedButton collectBtn { get; init; }
    public required AnimatedButton collectX2Btn { get; init; }
    public required SceneObject container { get; init; }
    public required SceneObject iconCollect { get; init; }
    public required SceneObject iconCollectX2 { get; init; }

    /// <summary>Collected coins: where their flight starts, and how many.</summary>
    public event Action<SceneObject, float>? OnTakeCoin;

    /// <summary>The coins on offer; 0 once taken.</summary>
    public float CoinValue => isPaid ? 0 : coinValue;

    /// <summary>Runs once a run, at the first arrival home.</summary>
    public void ShowPopup()
    {
        if (isShown) return;

        // The time that means never pays nothing, rather than the income of every minute since the calendar began.
        if (DateText.Read(LAST_LOGIN_KEY) is { } last && last != DateText.Never && (int)(Time.LocalNow - last).TotalMinutes is var minutes
            && minutes >= MinutesBeforeOffer)
        {
            coinValue = ReadSOData.Registered.GetCurrentInComeValue() * minutes;
            goldtxt.Text = "$" + ToolUtils.ConvertMoneyToString(coinValue);
            container.SetActive(true);
        }

        DateText.WriteNow(LAST_LOGIN_KEY);
        isShown = true;
    }

    public void OnClickCollectBtn() => Take(iconCollect, 1);

    public void OnClickCollectX2Btn()
    {
        AdManager.Registered.ShowRewardedVideo(() => Take(iconCollectX2, 2), "ad_RA_Shown_" + DoublePlacement);
        TrackingManager.TrackEvent("ad_RA_Request_" + DoublePlacement);
    }

    public bool CanTakeFreeDiamond(out TimeSpan remaining)
    {
        remaining = TimeSpan.Zero;
        if (DateText.Read(LAST_GET_FREE_DIAMOND) is not { } last)
        {
            DateText.Write(LAST_GET_FREE_DIAMOND, DateText.Never);
            return true;
        }

        var due = last.AddHours(timeCanGetFreeRewar);
        remaining = due - Time.LocalNow;
        return Time.LocalNow > due;
    }

    public void SaveLastGetFreeDiamond() => DateText.WriteNow(LAST_GET_FREE_DIAMOND);

    /// <summary>Three claims some minutes apart, then a pause of an hour.</summary>
    public bool CanTakeFreeDiamondReward(out TimeSpan remaining)
    {
        remaining = TimeSpan.Zero;
        if (DateText.Read(LAST_GET_REWARD_DIAMOND) is not { } last)
        {
            ResetRewardDiamonds();
            return true;
        }

        var now = Time.LocalNow;
        if (RewardsLeft >= 1)
        {
            var next = last.AddMinutes(timeCanGetFreeRewar);
            if (now > next) return true;
            remaining = next - now;
            return false;
        }

        var pauseEnd = last.AddHours(timeGetRewardAds);
        if (now > pauseEnd)
        {
            ResetRewardDiamonds();
            return false;
        }

        remaining = pauseEnd - now;
        return false;
    }

    public void SaveLastGetRewardAdsDiamond()
    {
        DateText.WriteNow(LAST_GET_REWARD_DIAMOND);
        Preferences.Current.SetInt(REWARD_COUNT, Math.Max(0, RewardsLeft - 1));
    }

    protected override void Initial()
    {
        collectBtn.onClick.AddListener(OnClickCollectBtn);
        collectX2Btn.onClick.AddListener(OnClickCollectX2Btn);
        isShown = false;
    }

    /// <summary>A quit before the first arrival home keeps the old time, or the time away would be lost.</summary>
    protected override void OnQuit()
    {
        if (isShown) DateText.WriteNow(LAST_LOGIN_KEY);
    }

    /// <summary>Pays at most once, whichever way the popup is closed.</summary>
    void Take(SceneObject icon, int multiplier)
    {
        if (isPaid || !container.IsActiveSelf) return;
        isPaid = true;
        Close();
        OnTakeCoin?.Invoke(icon, multiplier * coinValue);
    }

    void Close()
    {
        if (container.Get<Popup>() is { } popup) popup._Close();
        else container.SetActive(false);
    }

    /// <summary>The claims left, as the game can have written them.</summary>
    static int RewardsLeft => Math.Clamp(Preferences.Current.GetInt(REWARD_COUNT), 0, maxRewardCount);

    static void ResetRewardDiamonds()
    {
        DateText.Write(LAST_GET_REWARD_DIAMOND, DateText.Never);
        Preferences.Current.SetInt(REWARD_COUNT, maxRewardCount);
    }
}
