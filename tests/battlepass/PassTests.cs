/*
 * Plays the battle pass inside a running game and checks what the player would see, what is stored
 * and what is paid. Each test drives BattlePassManager with XP, claims, skips or purchases, then
 * compares its state with the wallet, the stored values or the log. Some tests quit and start the
 * game again over the same storage, so that what was saved is what gets judged. A first run begins
 * at level 0 with 250 Stars and without premium, and the amounts below build on that.
 */
using Kelmora.Content;
using Paxtrel;

namespace Kelmora.Tests.BattlePass;

public sealed class PassTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each InlineData row, so each one
    /// plays its own first run.
    /// </summary>
    readonly Playthrough game = Playthrough.FirstRun();

    /// <summary>
    /// Looked up at each use and not kept, so that after a Launch or Restart in mid-test it gives
    /// the manager of the new run.
    /// </summary>
    BattlePassManager Pass => game.Find<BattlePassManager>();

    SimpleCurrencySystem Wallet => game.Find<SimpleCurrencySystem>();

    int Stars => Wallet.GetCurrency("Stars");

    /// <summary>
    /// No test expects the fallback of -1, so an expected 0 also shows that the key was written and
    /// is not merely missing.
    /// </summary>
    static int Stored(string key) => EncryptionManager.LoadInt(key, -1);

    [Fact]
    public void XP_climbs_tiers_and_keeps_the_remainder()
    {
        Pass.AddXP(50);
        Pass.AddXP(300); // tiers cost 100, 120, 140, ...

        // Of the 350 XP, 100 pays for the first tier and 120 for the second, which leaves 130 of
        // the 140 that the third costs.
        Assert.Equal((2, 130, 3, 350), (Pass.level, Pass.xp, Pass.nextLevel, Pass.totalXp));
        Assert.Equal((2, 3, 130, 350), (Stored("currentLevel"), Stored("nextLevel"), Stored("currentXP"), Stored("totalXP")));
        Assert.Equal("130 / 140", Pass.xpText!.Text);
    }

    [Fact]
    public void A_boost_multiplies_grants_but_not_a_skip_nor_the_total()
    {
        game.Find<XPBooster>().ActivateXpBoostWithToken(PassSeason.DoubleXp);
        game.Step();

        Pass.AddXP(10);
        Assert.Equal((20, 10), (Pass.xp, Pass.totalXp));

        Pass.UnlockNextTier();
        // The skip supplies the 80 XP missing from 100, so the total goes from 10 to 90. Had the
        // boost doubled it, 60 XP would be left over in the next tier.
        Assert.Equal((1, 0, 90), (Pass.level, Pass.xp, Pass.totalXp));
    }

    [Fact]
    public void Claims_pay_once_and_only_for_tiers_reached_on_tracks_owned()
    {
        var stars = Stars;

        // Tier 3 is not reached at level 0; tier 0 of the paid track is reached, but the track is
        // not owned.
        Pass.ClaimFreeReward(Pass.freeRewardTiers[3]);
        Pass.ClaimPaidReward(Pass.paidRewardTiers[0]);
        Assert.Equal(stars, Stars);

        Pass.ClaimFreeReward(Pass.freeRewardTiers[0]);
        Pass.ClaimFreeReward(Pass.freeRewardTiers[0]);
        Assert.Equal(stars + 60, Stars);
        Assert.Contains("This free reward has already been claimed.", game.Log.Lines);
        Assert.Equal((1, 0), (Stored("Free0_freeClaimed"), Stored("Free1_freeClaimed")));
    }

    [Theory]
    [InlineData("Free0_freeClaimed", 0)]
    [InlineData("Free0_freeClaimed", -1)]
    [InlineData("CURRENCY_AMOUNTS", 0)]
    [InlineData("CURRENCY_AMOUNTS", -1)]
    public void A_claim_whose_stored_value_is_damaged_comes_back_from_the_backup_and_is_never_paid_twice(string key, int flippedByte)
    {
        Pass.ClaimFreeReward(Pass.freeRewardTiers[0]);
        Assert.Equal(310, Stars);
        game.Runtime.Quit();

        // One bit flipped in the stored ciphertext, with a good copy of the key in the backup.
        game.Storage.Backup = new(game.Storage.Values);
        // The bit is flipped in the decoded bytes and the result encoded again, so the stored text
        // stays valid Base64 and the damage shows only when it is decrypted.
        var cipher = Convert.FromBase64String((string)game.Storage.Values[key]);
        // A negative index counts from the end: with 32 bytes, -1 hits byte 31.
        cipher[flippedByte < 0 ? cipher.Length + flippedByte : flippedByte] ^= 0x10;
        game.Storage.Values[key] = Convert.ToBase64String(cipher);
        game.Launch().Settle();

        Assert.Equal(310, Stars);
        Assert.True(Pass.freeRewardTiers[0].claimed);
        Pass.ClaimFreeReward(Pass.freeRewardTiers[0]);
        Assert.Equal(310, Stars);
        Assert.Contains(game.Log.Lines, line => line.Contains($"The value under {key} could not be read; the backup's copy", StringComparison.Ordinal));
    }

    [Fact]
    public void A_claim_and_its_payment_reach_the_disk_in_the_same_write()
    {
        // Whatever this step saves falls before the count, so the one extra write belongs to the
        // claim.
        game.Step();
        var writes = game.Storage.SaveCount;

        Pass.ClaimFreeReward(Pass.freeRewardTiers[0]);
        game.Step();

        Assert.Equal(writes + 1, game.Storage.SaveCount);
        game.Restart();
        Assert.Equal(310, Stars);
        Assert.True(Pass.freeRewardTiers[0].claimed);
    }

    [Fact]
    public void The_free_track_stops_at_its_cap_and_the_premium_track_takes_the_rest()
    {
        Wallet.SetCurrency("Stars", 1000);
        Pass.AddXP(5000);
        Assert.Equal(PassSeason.LastFreeTier, Pass.level);
        var waiting = Pass.xp;

        var stars = Stars;
        Pass.UnlockNextTier();
        Pass.AddXP(10);
        // At the cap the skip is refused without a charge, and the 10 XP reaches only the total.
        Assert.Equal((PassSeason.LastFreeTier, waiting, stars), (Pass.level, Pass.xp, Stars));
        Assert.Equal(5010, Stored("totalXP"));
        Assert.False(Pass.passTierProgressBar[PassSeason.LastFreeTier].payProgressButton.IsActiveSelf);

        Pass.PurchasePaidVersion();
        Pass.PurchasePaidVersion();
        Assert.Equal(stars - 400, Stars);

        // A skip where more XP waits than the tier costs adds nothing, and the waiting XP carries on up.
        Pass.UnlockNextTier();
        Assert.Equal(5010, Pass.totalXp);
        // The skip accounts for one level, so a level above LastFreeTier + 1 was climbed with the
        // waiting XP.
        Assert.True(Pass.level > PassSeason.LastFreeTier + 1);
    }

    [Fact]
    public void Premium_is_not_sold_to_a_player_who_cannot_pay()
    {
        // One Star short of the price of 400.
        Wallet.SetCurrency("Stars", 399);
        Pass.PurchasePaidVersion();

        Assert.False(Pass.paidUnlocked);
        Assert.Equal(399, Stars);
        Assert.Contains("Not enough Gems to spend.", game.Log.Lines);
    }

    [Fact]
    public void After_the_last_tier_XP_earns_the_bonus_reward_one_at_a_time()
    {
        Wallet.SetCurrency("Stars", 1000);
        Pass.PurchasePaidVersion();
        Pass.AddXP(100_000);
        Assert.Equal(PassSeason.Tiers - 1, Pass.level);
        Assert.Equal("", Pass.nextLevelText!.Text);

        Pass.AddXP(500);
        Pass.AddXP(300);
        // However much XP comes in, one bonus is held at a time, and xp rests at 0 while it waits
        // to be claimed.
        Assert.Equal((1, 0), (Pass.extraLevel, Pass.xp));

        var before = (Stars, Wallet.GetCurrency("Tokens"));
        Pass.ClaimAfterPassReward();
        Pass.ClaimAfterPassReward();
        Assert.Equal(0, Pass.extraLevel);
        // The bonus is 150 Stars, 300 Stars or 3 Tokens, and any of them will do here. The
        // property Stars names the tuple's first element, but a method call gives no name, hence
        // Item2.
        Assert.Contains((Stars - before.Stars, Wallet.GetCurrency("Tokens") - before.Item2), new[] { (150, 0), (300, 0), (0, 3) });
    }

    [Fact]
    public void Offline_or_after_the_season_no_XP_counts_and_no_skip_is_sold()
    {
        game.IsOnline = false;
        game.Step();
        var stars = Stars;
        Pass.AddXP(500);
        Pass.UnlockNextTier();
        Assert.Equal((0, 0, 0, stars), (Pass.level, Pass.xp, Pass.totalXp, Stars));

        game.IsOnline = true;
        game.Step();
        Pass.EndPassSeason();
        Pass.AddXP(500);
        Pass.UnlockNextTier();
        Assert.Equal((0, 0, stars), (Pass.level, Pass.totalXp, Stars));
    }

    [Fact]
    public void A_reset_starts_the_pass_afresh()
    {
        Wallet.SetCurrency("Stars", 1000);
        Pass.PurchasePaidVersion();
        // 400 XP covers three tiers (100 + 120 + 140), so tier 1 can be claimed on both tracks
        // before the reset.
        Pass.AddXP(400);
        Pass.ClaimFreeReward(Pass.freeRewardTiers[1]);
        Pass.ClaimPaidReward(Pass.paidRewardTiers[1]);

        Pass.ResetPass();

        Assert.Equal((0, 1, 0, 0, 0, 0), (Stored("currentLevel"), Stored("nextLevel"), Stored("currentXP"), Stored("totalXP"),
            Stored("extraLevel"), Stored("_paidVersion")));
        Assert.Equal((0, 0), (Stored("Free1_freeClaimed"), Stored("Premium1_paidClaimed")));
        Assert.True(Pass.freeRewardTiers[0].claimButton.IsActiveSelf);
        Assert.False(Pass.freeRewardTiers[1].claimButton.IsActiveSelf);
        Assert.False(Pass.paidRewardTiers[0].claimButton.IsActiveSelf);
    }

    [Fact]
    public void The_pass_pays_for_itself_a_player_who_claims_everything_reaches_the_last_tier()
    {
        // Each round claims every tier reached, then buys one thing; tiers already claimed pay
        // nothing again, and those passed before premium pay on the paid track once it is owned.
        // The guard ends the loop even where a skip is refused and no Stars are spent, as at the
        // free cap.
        for (var guard = 0; guard < 200; guard++)
        {
            for (var tier = 0; tier <= Pass.level; tier++)
            {
                Pass.ClaimFreeReward(Pass.freeRewardTiers[tier]);
                Pass.ClaimPaidReward(Pass.paidRewardTiers[tier]);
            }
            if (!Pass.paidUnlocked && Stars >= PassSeason.Premium.amount) Pass.PurchasePaidVersion();
            else if (Pass.level < PassSeason.Tiers - 1 && Stars >= PassSeason.Skip.amount) Pass.UnlockNextTier();
            else break;
        }

        Assert.True(Pass.paidUnlocked);
        Assert.Equal(PassSeason.Tiers - 1, Pass.level);
    }
}
