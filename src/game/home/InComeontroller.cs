using Orvane.Tracking;

namespace Merge;

/// <summary>
/// The income rate: a base a second, doubled by one booster and raised by a tap bonus that decays on its own.
/// It also runs the two timed boosters and tells the character, the road and the income text about the top tap level.
/// </summary>
public sealed class InComeontroller : Component
{
    const float TapStep = 0.33f; // of the boosted base, per tap level above the first
    const float BoosterSeconds = 30;
    const float FreeAutoTabSeconds = 90;

    public static readonly Color colorMaxInCome = new(0.8867924f, 0.2635279f, 0.2808408f, 0.95f);
    public static readonly Color colorDefault = new(0.3349057f, 0.5681776f, 1, 1);

    int tabCount = 1;
    int minTabCount = 1;
    int maxTabCount = 4;
    float timeSubtractTabCount = 0.4f;
    float colldown;
    float baseInCome;
    int multyply = 1;
    bool isX2InCOme;
    float timeX2InCome = BoosterSeconds;
    float cooldownX2InCome;
    bool isAutoTab;
    float timeAutoTab = BoosterSeconds;
    float autoTabColldown;
    float trackEventCooldown;
    readonly float timeTrackEvent = 2;
    bool isTracked;

    /// <summary>Elapsed share of the double income, from 0 to 1; 0 only when it ends.</summary>
    public event Action<float>? OnUpdateBtnInComeStatus;

    /// <summary>Elapsed share of the auto-tap, from 0 to 1; 0 only when it ends.</summary>
    public event Action<float>? OnUpdateBtnAutoTabStatus;

    /// <summary>Shows the rate, its colour at the top tap level and the boosters' rings.</summary>
    public required UIGameplay uiGameplay { get; init; }

    /// <summary>Runs at the top tap level and walks below it.</summary>
    public required Player player { get; init; }

    /// <summary>Scrolls faster at the top tap level.</summary>
    public required Enviroment enviroment { get; init; }

    public int TabCount
    {
        get => tabCount;
        set
        {
            var old = tabCount;
            tabCount = value;
            if (value == maxTabCount) ReachTop();
            else if (old == maxTabCount && value < maxTabCount) LeaveTop();
        }
    }

    public float TotalIncome => baseInCome * multyply * (1 + TapStep * (tabCount - 1));

    public bool IsMaxTabCount => tabCount == maxTabCount;

    public bool IsX2InCome => isX2InCOme;

    public bool IsAutoTab => isAutoTab;

    public float BaseInCome
    {
        get => baseInCome;
        set => baseInCome = value;
    }

    /// <summary>
    /// The one rule of buying an income upgrade: it must be unlocked by the parts bought, coins are spent only if the
    /// balance takes them, and the upgrade is saved and raises the base income at once.
    /// </summary>
    public PurchaseResult BuyUpgrade(PurchasePayment payment)
    {
        var data = ReadSOData.Registered;
        if (!data.CanUpgradeIncome()) return PurchaseResult.NotUnlocked;
        if (payment == PurchasePayment.Coins && !CoinManager.Registered.SubtractCoin(data.GetNextInComePrice())) return PurchaseResult.NotEnoughCoins;

        UserData.SetBuyInComeCount();
        baseInCome = data.GetCurrentInComeValue();
        return PurchaseResult.Bought;
    }

    public void Init(float baseInCome)
    {
        TabCount = 1;
        (minTabCount, maxTabCount, timeSubtractTabCount, colldown) = (1, 4, 0.4f, 0);
        this.baseInCome = baseInCome;
        (multyply, isX2InCOme, timeX2InCome, cooldownX2InCome) = (1, false, BoosterSeconds, 0);
        (isAutoTab, timeAutoTab, autoTabColldown) = (false, BoosterSeconds, 0);
    }

    public void AddTabCount()
    {
        TabCount = tabCount + 1;
        TabCount = Math.Clamp(tabCount, minTabCount, maxTabCount);
        colldown = 0;
        UpdateInComeUI();
    }

    public void EnableX2InCome()
    {
        (multyply, isX2InCOme, cooldownX2InCome) = (2, true, 0);
        UpdateInComeUI();
    }

    public void DisableX2InCome()
    {
        (multyply, isX2InCOme) = (1, false);
        UpdateInComeUI();
    }

    public void EnableAutoTab() => StartAutoTab(BoosterSeconds);

    public void EnableAutoTabTut() => StartAutoTab(FreeAutoTabSeconds);

    public void DisableAutoTab()
    {
        isAutoTab = false;
        UpdateInComeUI();
    }

    public void UpdateInComeUI() => uiGameplay.UpdateInComeUI(TotalIncome);

    protected override void OnCreate()
    {
        OnUpdateBtnAutoTabStatus += uiGameplay.OnUpdateBtnAutoTabStatus;
        OnUpdateBtnInComeStatus += uiGameplay.OnUpdateBtnInComeStatus;
    }

    protected override void OnUpdate()
    {
        AutoSubTabCount();
        AutoDisableInComeX2();
        AutoDisableAutoTab();
        CheckTrackTabcountEvent();
    }

    void StartAutoTab(float seconds)
    {
        timeAutoTab = seconds;
        TabCount = maxTabCount;
        (autoTabColldown, isAutoTab) = (0, true);
        UpdateInComeUI();
    }

    void ReachTop()
    {
        player.playerAnimatorController.PlayerRun();
        enviroment.ChangeMapMoveSpeed(true);
        uiGameplay.UpdateInComeColor(colorMaxInCome, 1.3f);
    }

    void LeaveTop()
    {
        (trackEventCooldown, isTracked) = (0, false);
        player.playerAnimatorController.PlayerWalk();
        enviroment.ChangeMapMoveSpeed(false);
        uiGameplay.UpdateInComeColor(colorDefault, 1);
    }

    void AutoSubTabCount()
    {
        if (colldown < timeSubtractTabCount)
        {
            colldown += Time.Delta;
            return;
        }
        if (tabCount < 2 || isAutoTab) return;
        TabCount = tabCount - 1;
        TabCount = Math.Clamp(tabCount, minTabCount, maxTabCount);
        colldown = 0;
        UpdateInComeUI();
    }

    void AutoDisableInComeX2()
    {
        if (!isX2InCOme || cooldownX2InCome >= timeX2InCome) return;
        cooldownX2InCome += Time.Delta;
        OnUpdateBtnInComeStatus?.Invoke(cooldownX2InCome / timeX2InCome);
        if (cooldownX2InCome < timeX2InCome) return;
        OnUpdateBtnInComeStatus?.Invoke(0);
        (multyply, isX2InCOme) = (1, false);
        UpdateInComeUI();
    }

    void AutoDisableAutoTab()
    {
        if (!isAutoTab || autoTabColldown >= timeAutoTab) return;
        autoTabColldown += Time.Delta;
        OnUpdateBtnAutoTabStatus?.Invoke(autoTabColldown / timeAutoTab);
        if (autoTabColldown < timeAutoTab) return;
        isAutoTab = false;
        UpdateInComeUI();
        OnUpdateBtnAutoTabStatus?.Invoke(0);
    }

    void CheckTrackTabcountEvent()
    {
        if (tabCount < maxTabCount) return;
        trackEventCooldown += Time.Delta;
        if (trackEventCooldown <= timeTrackEvent || isTracked) return;
        isTracked = true;
        TrackingManager.TrackEvent(string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "player_tap_to_max_booster_part_{0}_{1}_{2}",
            UserData.GetMaxHeadLevel(), UserData.GetMaxBodyLevel(), UserData.GetMaxLegLevel()));
    }
}
