using System.Globalization;

namespace Paxtrel;

/// <summary>
/// A timed XP multiplier bought with a token. Its end is a UTC time in the store, so it runs on while the game is
/// closed; another token of the same multiplier makes it last longer.
/// </summary>
public sealed class XPBooster : Component
{
    static readonly TimeSpan LastHour = TimeSpan.FromHours(1);
    static readonly TimeSpan StartGrace = TimeSpan.FromSeconds(2);

    public string xpBoostDurationKey { get; init; } = "XpBoostTime";
    public string xpBoostMultiplierKey { get; init; } = "XpBoostMultiplier";
    public Label? xpBoostTimeText { get; init; }
    public required BattlePassManager battlePassManager { get; init; }

    DateTime xpBoostDuration = StoredTime.Unset;
    DateTime timeNow = StoredTime.Unset;
    TimeSpan remainingXpBoostTime;
    Routine? sampling;

    public bool xpBoosted { get; private set; }

    /// <summary>The running boost's multiplier; 1 once a boost has ended.</summary>
    public int currentTokenMultiplier { get; private set; }

    /// <summary>The duration of the last token used.</summary>
    public int xpBoostHours { get; private set; }

    public int xpBoostMinutes { get; private set; }

    public void ActivateXpBoostWithToken(XPBoosterToken token)
    {
        if (PassKeys.HasSeasonEnded) return;
        if (xpBoosted && currentTokenMultiplier != token.xpMultiplier)
        {
            Log.Info("Cannot activate a different multiplier token while another is active.");
            return;
        }
        if (!battlePassManager.currencySystem.SpendCurrency(token.tokenCost.name, token.tokenCost.amount))
        {
            Log.Info("Not enough currency to activate the token.");
            return;
        }

        (currentTokenMultiplier, xpBoostHours, xpBoostMinutes) = (token.xpMultiplier, token.boostHours, token.boostMinutes);
        xpBoosted = true;
        RestartSampling();

        // Stored before the frame ends, so that a token paid for is never lost to a quit. It adds to a boost that
        // is still running, and otherwise counts from now.
        var storedEnd = EncryptionManager.HasKey(xpBoostDurationKey) ? StoredTime.Load(xpBoostDurationKey) : null;
        var from = storedEnd is { } end && end > timeNow ? end : timeNow;
        xpBoostDuration = from + new TimeSpan(xpBoostHours, xpBoostMinutes, 0) + StartGrace;
        StoredTime.Save(xpBoostDurationKey, xpBoostDuration);
        EncryptionManager.SaveInt(xpBoostMultiplierKey, currentTokenMultiplier);
        OnUpdate();
    }

    /// <summary>Ends the boost now. The pass multiplies no more.</summary>
    public void EndXpBoost()
    {
        xpBoostDuration = Time.UtcNow;
        battlePassManager.xpBoostMultiplier = 0;
        battlePassManager.xpBooster = false;
        currentTokenMultiplier = 1;
        EncryptionManager.SaveInt(xpBoostMultiplierKey, currentTokenMultiplier);
        EncryptionManager.DeleteKey(xpBoostDurationKey);
    }

    /// <summary>Samples the clock afresh while a boost runs.</summary>
    public void CheckXpTime()
    {
        if (xpBoosted) RestartSampling();
    }

    protected override void OnCreate()
    {
        if (!EncryptionManager.HasKey(xpBoostDurationKey)) return;
        if (EncryptionManager.HasKey(xpBoostMultiplierKey)) currentTokenMultiplier = EncryptionManager.LoadInt(xpBoostMultiplierKey, 0);

        // An end that does not read leaves the booster idle and the keys as they are.
        if (StoredTime.Load(xpBoostDurationKey) is not { } end) return;
        xpBoostDuration = end;
        if (PassKeys.HasSeasonEnded) EndXpBoost();
        else xpBoosted = true;
        if (sampling is not { IsRunning: true }) RestartSampling();
    }

    protected override void OnUpdate()
    {
        if (!Platform.Current.IsNetworkReachable() || !xpBoosted)
        {
            xpBoostTimeText?.Text = "";
            return;
        }
        if (timeNow == StoredTime.Unset || xpBoostDuration == StoredTime.Unset) return;

        UpdateXpBoostState();
        var remaining = xpBoostDuration - timeNow;
        if (remaining != remainingXpBoostTime)
        {
            remainingXpBoostTime = remaining;
            xpBoostTimeText?.Text = string.Format(
                CultureInfo.InvariantCulture, "Xp x {0} ends in {1}", currentTokenMultiplier, StoredTime.Remaining(remainingXpBoostTime));
        }
        if (remaining <= TimeSpan.Zero)
        {
            EndXpBoost();
            xpBoosted = false;
        }
    }

    void UpdateXpBoostState()
    {
        battlePassManager.xpBoostMultiplier = currentTokenMultiplier;
        battlePassManager.xpBooster = true;
    }

    void RestartSampling()
    {
        sampling?.Stop();
        sampling = StartRoutine(Sampling());
    }

    IEnumerator<Wait> Sampling()
    {
        while (xpBoosted)
        {
            timeNow = Time.UtcNow;
            yield return Wait.Seconds(remainingXpBoostTime <= LastHour ? 1 : 60);
        }
    }
}
