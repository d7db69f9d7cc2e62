/*
 * Draws the pass's progress from level, xp and paidUnlocked without changing them. Load restores
 * those fields, then redraws the tier bars and calls UpdateUI; AddXP calls UpdateUI and
 * UnlockRewards after each level gained. UpdateUI sets the texts at once and starts two routines
 * that fill the bars over the following frames.
 */
using System.Globalization;

namespace Paxtrel;

public sealed partial class BattlePassManager
{
    const float BarFillTime = 1; // seconds

    /// <summary>Shows the rewards of every tier reached as unlocked, and brings the list to the current tier.</summary>
    void UnlockRewards()
    {
        // Tier 0 counts, so level 3 unlocks four rewards; a track shorter than that just ends
        // early.
        if (paidUnlocked)
            for (var i = 0; i <= level && i < paidRewardTiers.Count; i++) paidRewardTiers[i].Unlocked();
        for (var i = 0; i <= level && i < freeRewardTiers.Count; i++) freeRewardTiers[i].Unlocked();
        ScrollToCurrentTier();
    }

    // At the last tier the one before it stays in view with it.
    void ScrollToCurrentTier() => tierScroller?.ScrollToSection(level > 0 && level == maxLevelPaid ? level - 1 : level);

    void DrawTierBars()
    {
        for (var i = 0; i < passTierProgressBar.Count; i++)
        {
            var bar = passTierProgressBar[i];
            if (i < level) bar.UnlockedTier();
            else bar.LockedTier();
            // The current tier shows either the skip button or the locked colour, never both.
            if (i == level)
            {
                bar.payProgressButton.SetActive(CanSkipTier);
                bar.lockedColor.SetActive(!CanSkipTier);
            }
            if (seasonEndedPass) bar.payProgressButton.SetActive(false);
        }
    }

    void UpdateUI()
    {
        // Earlier fills may still be running, but all reread level and xp each frame and so head
        // for the same target.
        StartRoutine(FillingLevelBar());
        StartRoutine(FillingTierBar());

        levelText?.Text = Decimal(level);
        extraLevelText?.Text = Decimal(extraLevel);
        var isLast = level == maxLevelPaid;
        afterPassRewardIcon?.SetActive(isLast && hasAfterPassRewards);

        if (isLast)
        {
            xpText?.Text = hasAfterPassRewards ? XpOf(xpToExtraReward) : "0 / 0";
            nextLevelText?.Text = "";
        }
        else
        {
            xpText?.Text = XpOf(xpToNextLevel[level]);
            nextLevelText?.Text = Decimal(nextLevel);
        }
    }

    string XpOf(int needed) => string.Format(CultureInfo.InvariantCulture, "{0} / {1}", xp, needed);

    /// <summary>
    /// A fraction of the current goal: 50 of 200 XP gives 0.25.
    /// </summary>
    float BarTarget => level == maxLevelPaid && hasAfterPassRewards
        ? (float)xp / xpToExtraReward
        : (float)xp / xpToNextLevel[level];

    IEnumerator<Wait> FillingLevelBar()
    {
        var elapsed = 0f;
        while (elapsed < BarFillTime)
        {
            elapsed += Time.Delta;
            // Closes a growing share of the remaining gap; once elapsed reaches BarFillTime the
            // share is 1, landing exactly on the target.
            levelProgressBar.Value += Maths.Clamp01(elapsed / BarFillTime) * (BarTarget - levelProgressBar.Value);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> FillingTierBar()
    {
        var elapsed = 0f;
        while (elapsed < BarFillTime)
        {
            elapsed += Time.Delta;
            // Looked up every frame, so a level gained mid-fill moves the fill to the new tier's
            // bar.
            var bar = passTierProgressBar[level];
            bar.tierSliderBar.Value += Maths.Clamp01(elapsed / BarFillTime) * (BarTarget - bar.tierSliderBar.Value);
            if (level >= 1) passTierProgressBar[level - 1].UnlockedTier();
            bar.payProgressButton.SetActive(CanSkipTier && !seasonEndedPass);
            bar.lockedColor.SetActive(false);
            yield return Wait.Frame;
        }
    }
}
