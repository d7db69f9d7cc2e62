namespace Paxtrel;

/// <summary>
/// Runs the season against the device's UTC clock: starts one when none is stored, counts it down, ends it on time,
/// and takes the pass offline while there is no network.
/// </summary>
public sealed class SeasonManager : Component
{
    const string EndedText = "Season has ended";
    const string OfflineText = "Offline";
    static readonly TimeSpan LastHour = TimeSpan.FromHours(1);
    static readonly TimeSpan StartGrace = TimeSpan.FromSeconds(2);

    public string SeasonEndTimeKey { get; init; } = "Season1EndTime";

    /// <summary>The previous season's end-time key, deleted when a new season begins.</summary>
    public string OldSeasonEndTimeKey { get; init; } = "Nothing";

    /// <summary>The season lasts a set time from its start.</summary>
    public bool useSetTime { get; init; }

    public int seasonDurationInDays { get; init; } = 30;
    public int seasonDurationInHours { get; init; }
    public int seasonDurationInMinutes { get; init; }

    /// <summary>The season ends on a date, at midnight UTC; this wins over a set time.</summary>
    public bool useEndDate { get; init; }

    public int seasonEndYear { get; init; }
    public int seasonEndMonth { get; init; }
    public int seasonEndDay { get; init; }
    public int currentSeason { get; init; }

    public Label? seasonNameText { get; init; }
    public Label? seasonTimeText { get; init; }
    public required BattlePassManager battlePassManager { get; init; }
    public required XPBooster xpBoosterManager { get; init; }

    DateTime seasonEndTime = StoredTime.Unset;
    DateTime worldTimeNow = StoredTime.Unset;
    TimeSpan remainingTime;
    bool newSeason;
    Routine? sampling;

    public bool seasonEnded { get; private set; }

    /// <summary>Samples the clock afresh, unless the season is over.</summary>
    public void CheckSeasonTime()
    {
        if (!seasonEnded) RestartSampling();
    }

    /// <summary>Begins a new season whatever the state: the only way past an ended one.</summary>
    public void TestNewSeason() => StartRoutine(StartingNewSeason());

    protected override void OnCreate()
    {
        seasonNameText?.Text = "Season " + currentSeason.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (PassKeys.HasSeasonEnded && !IsEndStillAhead())
        {
            seasonEnded = true;
            seasonTimeText?.Text = EndedText;
            battlePassManager.EndPassSeason();
            return;
        }

        if (!EncryptionManager.HasKey(SeasonEndTimeKey))
        {
            StartRoutine(StartingNewSeason());
            return;
        }

        Log.Info("Has player prefs key");

        // An end time that does not read leaves the season without a countdown until the next start.
        if (StoredTime.Load(SeasonEndTimeKey) is not { } end) return;
        seasonEndTime = end;
        if (sampling is not { IsRunning: true }) RestartSampling();
    }

    /// <summary>
    /// A season is over only while the clock says so: one ended on a clock that ran ahead goes on once the clock is
    /// right again, and its ended flag is dropped.
    /// </summary>
    bool IsEndStillAhead()
    {
        if (StoredTime.Load(SeasonEndTimeKey) is not { } end || end == StoredTime.Unset || Time.UtcNow >= end) return false;
        Log.Info("The season was ended on a clock that ran ahead; it goes on.");
        EncryptionManager.DeleteKey(PassKeys.SeasonEnded);
        return true;
    }

    protected override void OnUpdate()
    {
        if (!Platform.Current.IsNetworkReachable())
        {
            seasonTimeText?.Text = OfflineText;
            battlePassManager.seasonOffline = true;
            battlePassManager.PassOffline();
            return;
        }

        if (battlePassManager.seasonOffline)
        {
            battlePassManager.seasonOffline = false;
            battlePassManager.PassOnline();
            if (seasonEnded) seasonTimeText?.Text = EndedText;
            else RefreshCountdown();
        }

        if (seasonEnded || worldTimeNow == StoredTime.Unset || newSeason)
        {
            if (newSeason) seasonTimeText?.Text = "";
            return;
        }

        if (seasonEndTime == StoredTime.Unset) return;
        var remaining = seasonEndTime - worldTimeNow;
        if (remaining != remainingTime)
        {
            remainingTime = remaining;
            RefreshCountdown();
        }
        if (remaining <= TimeSpan.Zero)
        {
            seasonTimeText?.Text = EndedText;
            EndSeason();
            seasonEnded = true;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveEndTime();
            return;
        }
        if (EncryptionManager.HasKey(SeasonEndTimeKey) && StoredTime.Load(SeasonEndTimeKey) is { } stored && stored != seasonEndTime)
            seasonEndTime = stored;
    }

    protected override void OnDestroy() => SaveEndTime();

    // An end time that is not known yet is never stored: it would read back as a season that never starts.
    void SaveEndTime()
    {
        if (seasonEndTime != StoredTime.Unset) StoredTime.Save(SeasonEndTimeKey, seasonEndTime);
    }

    void RefreshCountdown()
    {
        if (!seasonEnded) seasonTimeText?.Text = "Season ends in " + StoredTime.Remaining(remainingTime);
    }

    /// <summary>Keeps the end time as it was, not the moment the end was seen, which a clock that ran ahead would push on.</summary>
    void EndSeason()
    {
        Log.Info("Season has ended.");
        SaveEndTime();
        EncryptionManager.SaveInt(PassKeys.SeasonEnded, 1);
        battlePassManager.EndPassSeason();
        xpBoosterManager.EndXpBoost();
    }

    void RestartSampling()
    {
        sampling?.Stop();
        sampling = StartRoutine(Sampling());
    }

    /// <summary>Every minute, and every second in the last hour.</summary>
    IEnumerator<Wait> Sampling()
    {
        while (!seasonEnded)
        {
            worldTimeNow = Time.UtcNow;
            yield return Wait.Seconds(remainingTime <= LastHour ? 1 : 60);
        }
    }

    IEnumerator<Wait> StartingNewSeason()
    {
        EncryptionManager.DeleteKey(PassKeys.SeasonEnded);
        seasonTimeText?.Text = "";
        seasonEnded = false;
        newSeason = true;
        RestartSampling();
        yield return Wait.Seconds(1);

        EncryptionManager.DeleteKey(OldSeasonEndTimeKey);
        var start = worldTimeNow;
        if (useSetTime)
            seasonEndTime = start + new TimeSpan(seasonDurationInDays, seasonDurationInHours, seasonDurationInMinutes, 0) + StartGrace;
        if (useEndDate)
        {
            // A date that does not exist stops here, and the season waits with an empty text.
            if (!IsValidDate(seasonEndYear, seasonEndMonth, seasonEndDay)) yield break;
            seasonEndTime = new DateTime(seasonEndYear, seasonEndMonth, seasonEndDay, 0, 0, 0, DateTimeKind.Utc);
        }

        battlePassManager.ResetPass();
        SaveEndTime();
        OnUpdate();
        newSeason = false;
    }

    static bool IsValidDate(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
}
