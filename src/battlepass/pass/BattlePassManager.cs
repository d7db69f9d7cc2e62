namespace Paxtrel;

/// <summary>
/// The pass: tiers climbed with XP, a free and a paid reward track, tier skips bought with the pass's own
/// currency, and a reward beyond the last tier. Its progress is kept in the encrypted store.
/// </summary>
public sealed partial class BattlePassManager : Component
{
    const int maxExtraLevel = 1;

    /// <summary>XP from level i to level i + 1, for every level up to <see cref="maxLevelPaid"/>.</summary>
    public required IReadOnlyList<int> xpToNextLevel { get; init; }

    public int xpToExtraReward { get; init; } = 500;

    /// <summary>The highest level without the paid track.</summary>
    public required int maxLevelFree { get; init; }

    /// <summary>The last tier.</summary>
    public required int maxLevelPaid { get; init; }

    public required IReadOnlyList<PassTierProgressBar> passTierProgressBar { get; init; }
    public required IReadOnlyList<PassReward> freeRewardTiers { get; init; }
    public required IReadOnlyList<PassReward> paidRewardTiers { get; init; }
    public required AfterPassReward afterPassReward { get; init; }
    public required SimpleCurrencySystem currencySystem { get; init; }

    /// <summary>The price of the paid track.</summary>
    public required Currency passCurrency { get; init; }

    /// <summary>The price of one tier skip.</summary>
    public required Currency skipTierCurrency { get; init; }

    public bool hasAfterPassRewards { get; init; }
    public bool canSkipTier { get; init; }

    public required Slider levelProgressBar { get; init; }
    public Label? levelText { get; init; }
    public Label? extraLevelText { get; init; }
    public Label? nextLevelText { get; init; }
    public Label? xpText { get; init; }
    public SceneObject? afterPassRewardIcon { get; init; }
    public required SceneObject paidVersionButton { get; init; }
    public required SceneObject xpSliderInfo { get; init; }
    public required SceneObject passDataScrollRect { get; init; }
    public required RewardPopUp rewardPopup { get; init; }
    public PaginatedTiersScrollView? tierScroller { get; init; }

    readonly Dictionary<PassReward, bool> freeClaimedRewards = [];
    readonly Dictionary<PassReward, bool> paidClaimedRewards = [];
    bool buyingTier;
    bool reset;

    /// <summary>Replaced from the store at every load.</summary>
    public bool paidUnlocked { get; private set; }

    /// <summary>The current tier: the rewards of tiers 0 to this one are unlocked.</summary>
    public int level { get; private set; }

    /// <summary>The level shown as next, at most <see cref="maxLevelPaid"/>.</summary>
    public int nextLevel { get; private set; } = 1;

    /// <summary>Inside the current tier, or toward the reward beyond the last.</summary>
    public int xp { get; private set; }

    /// <summary>Every grant before any multiplier.</summary>
    public int totalXp { get; private set; }

    /// <summary>Rewards beyond the last tier earned and not yet claimed.</summary>
    public int extraLevel { get; private set; }

    /// <summary>Set by the season clock: XP is ignored, and skips and the paid track are no longer sold.</summary>
    public bool seasonEndedPass { get; set; }

    /// <summary>Set by the season clock while there is no network.</summary>
    public bool seasonOffline { get; set; }

    /// <summary>Set by the XP booster while a boost runs.</summary>
    public bool xpBooster { get; set; }

    public int xpBoostMultiplier { get; set; }

    int TrackCap => paidUnlocked ? maxLevelPaid : maxLevelFree;

    bool IsAtFreeCap => level == maxLevelFree && !paidUnlocked;

    /// <summary>The entry through which a host grants XP.</summary>
    public void AddXP(int amount)
    {
        if (seasonEndedPass || seasonOffline) return;

        var boosted = xpBooster ? Saturating.Multiply(amount, xpBoostMultiplier) : amount;
        if (level == maxLevelPaid && paidUnlocked)
        {
            if (hasAfterPassRewards) AddAfterPassXp(boosted);
        }
        else if (!IsAtFreeCap)
        {
            xp = Saturating.Add(xp, buyingTier ? amount : boosted);
            buyingTier = false;
        }
        totalXp = Saturating.Add(totalXp, amount);

        // Stops at the free cap too: what is left over waits there for the paid track.
        while (level < maxLevelPaid && !IsAtFreeCap && xp >= xpToNextLevel[level])
        {
            xp -= xpToNextLevel[level];
            level++;
            if (level == maxLevelPaid && !hasAfterPassRewards) xp = 0;
            nextLevel = Math.Min(nextLevel + 1, maxLevelPaid);
            UpdateUI();
            UnlockRewards();
        }

        UpdateUI();
        Save();
    }

    /// <summary>Buys the rest of the current tier. Nothing is charged while a skip could not be given.</summary>
    public void UnlockNextTier()
    {
        if (PassKeys.HasSeasonEnded || seasonEndedPass || seasonOffline || !CanSkipTier) return;
        if (!currencySystem.SpendCurrency(skipTierCurrency.name, skipTierCurrency.amount))
        {
            Log.Info("Not enough Gems to spend.");
            return;
        }

        buyingTier = true;
        AddXP(Math.Max(0, xpToNextLevel[level] - xp));
    }

    /// <summary>Buys the paid track, once.</summary>
    public void PurchasePaidVersion()
    {
        var owned = PassKeys.LoadFlag(PassKeys.PaidVersion);
        if (!owned && !PassKeys.HasSeasonEnded && !seasonEndedPass)
        {
            if (currencySystem.SpendCurrency(passCurrency.name, passCurrency.amount))
            {
                EncryptionManager.SaveInt(PassKeys.PaidVersion, 1);
                paidVersionButton.SetActive(false);
                paidUnlocked = true;
                for (var i = 0; i <= level && i < paidRewardTiers.Count; i++) paidRewardTiers[i].Unlocked();
            }
            else Log.Info("Not enough Gems to spend.");
        }
        Load();
    }

    public void ClaimFreeReward(PassReward reward)
    {
        if (!freeClaimedRewards.TryGetValue(reward, out var claimed) || claimed)
        {
            Log.Info("This free reward has already been claimed.");
            return;
        }
        if (IndexOf(freeRewardTiers, reward) > level)
        {
            Log.Info("This free reward's tier has not been reached.");
            return;
        }
        Claim(reward, freeClaimedRewards, freeRewardTiers, PassKeys.FreeClaimed);
    }

    public void ClaimPaidReward(PassReward reward)
    {
        if (!paidClaimedRewards.TryGetValue(reward, out var claimed) || claimed) return;
        if (!paidUnlocked || IndexOf(paidRewardTiers, reward) > level)
        {
            Log.Info("This paid reward is not unlocked.");
            return;
        }
        Claim(reward, paidClaimedRewards, paidRewardTiers, PassKeys.PaidClaimed);
    }

    public void ClaimAfterPassReward()
    {
        if (extraLevel != maxExtraLevel) return;
        extraLevel = 0;
        var prize = Rng.Pick(afterPassReward.rewardCurrencies);
        rewardPopup.ShowPopup(prize.icon, Decimal(prize.amount));
        currencySystem.RewardCurrency(prize.name, prize.amount);
        afterPassReward.ClaimAfterPassRewardEffects();
        Save();
        Load();
    }

    public void LoadPass() => Load();

    /// <summary>Called by the season clock.</summary>
    public void EndPassSeason()
    {
        seasonEndedPass = true;
        Load();
    }

    public void PassOffline()
    {
        paidVersionButton.SetActive(false);
        passDataScrollRect.SetActive(false);
        xpSliderInfo.SetActive(false);
    }

    public void PassOnline()
    {
        paidVersionButton.SetActive(true);
        passDataScrollRect.SetActive(true);
        xpSliderInfo.SetActive(true);
        Load();
    }

    /// <summary>Level 0, no paid track and nothing claimed, for a new season.</summary>
    public void ResetPass()
    {
        (extraLevel, xp, totalXp, level, nextLevel) = (0, 0, 0, 0, 1);
        EncryptionManager.SaveInt(PassKeys.PaidVersion, 0);
        xpSliderInfo.SetActive(true);
        seasonEndedPass = false;

        foreach (var reward in freeRewardTiers.Concat(paidRewardTiers))
        {
            reward.Locked(); // forgets the claim
            reward.Unlocked();
        }
        foreach (var reward in freeRewardTiers) freeClaimedRewards[reward] = false;
        foreach (var reward in paidRewardTiers) paidClaimedRewards[reward] = false;
        SaveClaims(freeClaimedRewards, freeRewardTiers, PassKeys.FreeClaimed);
        SaveClaims(paidClaimedRewards, paidRewardTiers, PassKeys.PaidClaimed);

        tierScroller?.ScrollToSection(level);
        reset = true;
        Save();
    }

    protected override void OnCreate()
    {
        Load();
        UnlockRewards();
        LoadClaims(freeClaimedRewards, freeRewardTiers, PassKeys.FreeClaimed);
        LoadClaims(paidClaimedRewards, paidRewardTiers, PassKeys.PaidClaimed);
        UpdateUI();
    }

    bool CanSkipTier => canSkipTier && level < TrackCap;

    void AddAfterPassXp(int amount)
    {
        if (extraLevel != maxExtraLevel) xp = Saturating.Add(xp, amount);
        if (xp < xpToExtraReward) return;
        xp = 0;
        extraLevel++;
        afterPassReward.UnlockAfterPassReward();
    }

    void Claim(PassReward reward, Dictionary<PassReward, bool> claims, IReadOnlyList<PassReward> track, string suffix)
    {
        Log.Info("Claiming reward: " + reward.Name);
        rewardPopup.ShowPopup(reward.Icon, Decimal(reward.itemAmount));
        foreach (var payment in reward.passTierRewards) currencySystem.RewardCurrency(payment.name, payment.amount);
        claims[reward] = true;
        reward.Claimed();
        SaveClaims(claims, track, suffix);
    }

    void LoadClaims(Dictionary<PassReward, bool> claims, IReadOnlyList<PassReward> track, string suffix)
    {
        foreach (var reward in track)
        {
            var claimed = PassKeys.LoadFlag(reward.Name + suffix);
            claims[reward] = claimed;
            if (claimed) reward.Claimed();
        }
    }

    static void SaveClaims(Dictionary<PassReward, bool> claims, IReadOnlyList<PassReward> track, string suffix)
    {
        foreach (var reward in track) EncryptionManager.SaveInt(reward.Name + suffix, claims.GetValueOrDefault(reward) ? 1 : 0);
    }

    void Save()
    {
        EncryptionManager.SaveInt(PassKeys.CurrentLevel, level);
        EncryptionManager.SaveInt(PassKeys.NextLevel, nextLevel);
        EncryptionManager.SaveInt(PassKeys.CurrentXp, xp);
        EncryptionManager.SaveInt(PassKeys.TotalXp, totalXp);
        EncryptionManager.SaveInt(PassKeys.ExtraLevel, extraLevel);
        if (reset) Load();
    }

    void Load()
    {
        level = Math.Clamp(EncryptionManager.LoadInt(PassKeys.CurrentLevel, level), 0, maxLevelPaid);
        nextLevel = EncryptionManager.LoadInt(PassKeys.NextLevel, nextLevel);
        extraLevel = EncryptionManager.LoadInt(PassKeys.ExtraLevel, extraLevel);
        xp = EncryptionManager.LoadInt(PassKeys.CurrentXp, xp);
        totalXp = EncryptionManager.LoadInt(PassKeys.TotalXp, totalXp);
        ScrollToCurrentTier();

        paidUnlocked = PassKeys.LoadFlag(PassKeys.PaidVersion);
        paidVersionButton.SetActive(!paidUnlocked);
        if (seasonEndedPass || seasonOffline)
        {
            paidVersionButton.SetActive(false);
            xpSliderInfo.SetActive(false);
        }
        afterPassReward.Object.SetActive(hasAfterPassRewards);

        for (var i = paidUnlocked ? level + 1 : 0; i < paidRewardTiers.Count; i++) paidRewardTiers[i].Locked();
        for (var i = level + 1; i < freeRewardTiers.Count; i++) freeRewardTiers[i].Locked();
        DrawTierBars();

        if (extraLevel == 1) afterPassReward.UnlockAfterPassReward();
        else if (extraLevel == 0) afterPassReward.LockedAfterPassReward();

        reset = false;
        UpdateUI();
    }

    static int IndexOf(IReadOnlyList<PassReward> track, PassReward reward)
    {
        for (var i = 0; i < track.Count; i++)
            if (track[i] == reward) return i;
        return int.MaxValue;
    }

    static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
