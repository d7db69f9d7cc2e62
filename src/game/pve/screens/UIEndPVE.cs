using Orvane.Ads;
using Orvane.Tracking;

namespace Merge;

/// <summary>
/// The result of a stage. It credits the reward once, and offers a wheel: an ad pays the reward again times the multiplier
/// under the pointer, and then the screen goes home by itself.
/// </summary>
public sealed class UIEndPVE : Component
{
    const float CountUpTime = 1; // seconds
    const float HomeDelay = 3; // seconds

    float totalCoin;
    float _adsGoldReward;
    float _multipleMoney;
    bool isCredited;

    public required Image titleImg { get; init; }
    public required SceneObject cannotCollectDiamond { get; init; }
    public required SceneObject canCollectDiamon { get; init; }
    public required Image EarnGoldTitleImg { get; init; }
    public required Label endtxt { get; init; }
    /// <summary>Closes the loop with the hub, which holds the end screen.</summary>
    public PVEUIManager uiManager { get; set; } = null!;
    public required AnimatedButton homeBtn { get; init; }
    public required Label _txtGoldAdsReward { get; init; }
    public required Button rewardAdsBtn { get; init; }
    public required Label coinRewardTxt { get; init; }
    public required Label diamondRewardTxt { get; init; }
    public required Animator spinAni { get; init; }

    /// <summary>The banner of a loss, then the title of its coins.</summary>
    public required IReadOnlyList<Sprite> bannerSrc { get; init; }

    public float TotalCoin => totalCoin;
    public float MultipleMoney => _multipleMoney;
    public float AdsGoldReward => _adsGoldReward;

    public void SetInfo(bool win, float totalCoin, float totalDiamond)
    {
        this.totalCoin = totalCoin;
        if (!win)
        {
            endtxt.Text = "LOSE!";
            titleImg.Sprite = bannerSrc[0];
            canCollectDiamon.SetActive(false);
            cannotCollectDiamond.SetActive(true);
            EarnGoldTitleImg.Sprite = bannerSrc[1];
        }

        // The screen opens once a battle; a second call must not pay again.
        if (!isCredited)
        {
            isCredited = true;
            CoinManager.Registered.AddCoin(totalCoin);
            if (win) DiamonManager.Registered.AddDiamond(totalDiamond);
        }

        coinRewardTxt.Text = ToolUtils.ConvertMoneyToString(totalCoin);
        diamondRewardTxt.Text = $"{totalDiamond}";
    }

    public void ChangeWheelNumber(float num)
    {
        _adsGoldReward = MathF.Truncate(totalCoin * num);
        _multipleMoney = num;
        _txtGoldAdsReward.Text = "Claim " + ToolUtils.ConvertMoneyToString(_adsGoldReward);
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.Tick);
    }

    public void OnClickRewardAdsBtn()
    {
        AdManager.Registered.ShowRewardedVideo(Reward, "ad_RA_Shown_x2RewardPVE");
        TrackingManager.TrackEvent("ad_RA_Request_x2RewardPVE");
    }

    public void OnClickButtonHome()
    {
        spinAni.Enabled = false;
        PVEUIManager.LeaveBattle();
    }

    public IEnumerator<Wait> IEDelayLoadHomeScene()
    {
        homeBtn.Object.SetActive(false);
        rewardAdsBtn.Interactable = false;
        yield return Wait.Seconds(HomeDelay);
        OnClickButtonHome();
    }

    protected override void OnCreate()
    {
        rewardAdsBtn.Clicked += OnClickRewardAdsBtn;
        homeBtn.onClick.AddListener(OnClickButtonHome);
    }

    void Reward()
    {
        uiManager.PlayerEffectGetCoin();
        spinAni.Enabled = false;
        CoinManager.Registered.AddCoin(_multipleMoney * totalCoin);
        StartRoutine(IEDelayLoadHomeScene());
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);
        this.TweenValue(totalCoin, totalCoin * _multipleMoney, CountUpTime, value => coinRewardTxt.Text = ToolUtils.ConvertMoneyToString(value))
            .SetEase(Ease.Linear);
    }
}
