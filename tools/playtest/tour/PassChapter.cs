/*
 * Plays the pass screen through one continuous game, so each press relies on the state the earlier
 * ones left. It claims and skips the first tiers through named widgets, buys premium, then reaches
 * the last tier through the manager directly and ends with the offline and ended screens. Each
 * snap draws the game as it stands at that call, so the wait before it decides what the picture
 * catches.
 */
using Merge;
using Paxtrel;

namespace Kelmora.Playtest;

sealed class PassChapter : ITourChapter
{
    public string Name => "pass";

    public void Play(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun();
        UserData.SetEndTut();
        game.Travel(SceneIndex.Home);
        game.Wait(1);
        snap(game, "home-button");

        game.Press("Pass");
        game.Wait(1);
        snap(game, "fresh");

        game.Press("ClaimFree0");
        game.Wait(0.4f);
        snap(game, "claim");
        game.Press("PassRewardCollect");

        game.Press("Skip0");
        game.Wait(1.2f);
        snap(game, "skip");

        // Tier 0 was claimed and skipped above, so tiers 1 to 7 follow here, and the skip of tier
        // 7 leads to ClaimFree8.
        for (var tier = 1; tier <= 7; tier++)
        {
            game.Press($"ClaimFree{tier}");
            game.Press("PassRewardCollect");
            game.Press($"Skip{tier}");
            game.Wait(1.2f);
        }
        game.Press("ClaimFree8");
        game.Press("PassRewardCollect");
        game.Press("BuyPremium");
        game.Wait(1.2f);
        snap(game, "premium");
        game.Press("ClaimPremium8");
        game.Press("PassRewardCollect");

        game.Press("BoostDouble");
        game.Wait(1.5f);
        snap(game, "boost");

        // Straight to the last tier, where the bonus reward waits at the foot of the list.
        var pass = game.Find<BattlePassManager>();
        game.Find<SimpleCurrencySystem>().SetCurrency("Stars", 5000);
        while (pass.level < pass.maxLevelPaid) pass.UnlockNextTier();
        pass.AddXP(pass.xpToExtraReward);
        game.Wait(4);
        // Content height less viewport height is the furthest scroll: 3000 in a view of 1200 would
        // give 1800.
        pass.tierScroller!.content.AnchoredPosition = new(0, pass.tierScroller.content.Size.Y - pass.tierScroller.scrollRect.Widget.Size.Y);
        game.Wait(0.5f);
        snap(game, "last-tier");

        game.IsOnline = false;
        game.Wait(0.5f);
        snap(game, "offline");

        game.IsOnline = true;
        game.Restart(TimeSpan.FromDays(31));
        game.Press("CollectOffline");
        game.Wait(1);
        game.Press("Pass");
        game.Wait(1);
        snap(game, "ended");
    }
}
