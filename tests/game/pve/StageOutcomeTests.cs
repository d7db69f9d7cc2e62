/*
 * Plays whole stages to a win, a loss or an early exit and compares coins, diamonds, stage number
 * and analytics events with their values before. Balances are read at the start and again after
 * each payment and after the return home, so that a payment made twice, or in the wrong place,
 * shows as a difference. The spawning test differs in that it kills every monster itself, which
 * makes the order of arrival readable.
 */
using Merge;

namespace Kelmora.Tests.Game.Pve;

/// <summary>A stage played to its end through the stick and the buttons, and what it pays.</summary>
public sealed class StageOutcomeTests
{
    [Fact]
    public void A_won_stage_raises_the_stage_and_pays_once_then_the_wheel_pays_its_multiple_and_goes_home()
    {
        var game = Playthrough.InBattle(stage: 2, head: 18, body: 18, legs: 18);
        var (coins, diamonds) = (CoinManager.Registered.TotalCoin, DiamonManager.Registered.TotalDiamond);

        // A steady tilt keeps the fighter moving while it fights, and it is released once the end
        // screen is up.
        game.HoldStick(new(0.4f, 0.2f));
        game.WaitUntil(() => game.IsShown("EndScreen"), 180);
        game.HoldStick(Vector2.Zero);

        var end = game.Find<UIEndPVE>();
        var items = game.Fighter.playerItemController;
        Assert.Equal(3, UserData.GetPVPLevel());
        // A win here pays 120 plus 12 for each coin picked up, so 5 coins give 180.
        Assert.Equal(120 + 12f * items.TookCoin, end.TotalCoin);
        // Leaves time for the payment to reach the balance and for a repeated one to show; the
        // stage number is read again for the same reason.
        game.Wait(3);
        Assert.Equal(coins + end.TotalCoin, CoinManager.Registered.TotalCoin);
        Assert.Equal(diamonds + items.TookDiamond, DiamonManager.Registered.TotalDiamond);
        Assert.Equal(3, UserData.GetPVPLevel());

        var won = end.TotalCoin;
        game.Press("WheelClaim");
        game.WatchAd();
        var multiple = end.MultipleMoney;
        // The multiple is worked out a second time from where the needle stopped, so the reward
        // has to match what the player sees.
        Assert.Equal(EndPointerMultiplier(game), multiple);
        Assert.Contains(multiple, new[] { 2f, 3f, 5f });
        // The wheel pays on top of the first payment: with 180 won and a multiple of 3, the
        // balance rises by 180 + 540 = 720.
        Assert.Equal(coins + won + multiple * won, CoinManager.Registered.TotalCoin);

        // Looked at on arrival, before the home has paid its first second of income.
        game.WaitUntil(() => Scenes.CurrentIndex == SceneIndex.Home, 20);
        Assert.True(Preferences.Current.HasKey(PVEUIManager.TimeNextBattleKey));
        Assert.Single(game.AnalyticsEvents, name => name == "player_start_stage_2_part_18_18_18");
        Assert.Single(game.AnalyticsEvents, name => name.StartsWith("player_win_stage_2_diamond_", StringComparison.Ordinal));
        Assert.Equal(coins + won + multiple * won, CoinManager.Registered.TotalCoin);
        game.WaitUntil(() => game.IsSettled, 20);
    }

    [Fact]
    public void A_fallen_fighter_is_offered_a_revive_each_time_and_a_refusal_pays_the_loss_without_diamonds()
    {
        var game = Playthrough.InBattle(stage: 40);
        // Pays for one revive exactly, so the second offer meets an empty balance.
        DiamonManager.Registered.AddDiamond(20);
        var coins = CoinManager.Registered.TotalCoin;

        game.WaitUntil(() => game.IsShown("ReviveOffer"), 120);
        Assert.True(game.Fighter.IsDead);
        game.Press("ReviveDiamond");

        Assert.Equal(0, DiamonManager.Registered.TotalDiamond);
        Assert.Equal(game.Fighter.MaxHP, game.Fighter.HP);
        Assert.True(game.Fighter.playerItemController.IsShield);
        Assert.False(game.Battle.IsPause);

        game.WaitUntil(() => game.IsShown("ReviveOffer"), 120);
        // Without diamonds the press changes nothing but the message: the offer stays open and can
        // still be refused.
        game.Press("ReviveDiamond");
        Assert.True(game.IsShown("ReviveOffer"));
        Assert.True(game.Reads("Not Enough Diamond"));

        game.Press("ReviveClose");
        game.Wait(2);
        var end = game.Find<UIEndPVE>();
        Assert.True(game.Reads("LOSE!"));
        Assert.False(game.IsShown("ReviveOffer"));
        // A loss pays 40 plus 4 for each coin picked up, a third of what a win with the same coins
        // pays.
        Assert.Equal(40 + 4f * game.Fighter.playerItemController.TookCoin, end.TotalCoin);
        Assert.Equal(coins + end.TotalCoin, CoinManager.Registered.TotalCoin);
        Assert.Equal(0, DiamonManager.Registered.TotalDiamond);
        Assert.Equal(40, UserData.GetPVPLevel());
        Assert.Single(game.AnalyticsEvents, name => name == "player_lose_stage_40");
        // One event for each fall, the revived one included, while the loss itself is reported
        // once.
        Assert.Equal(2, game.AnalyticsEvents.Count(name => name.StartsWith("player_die_stage_40_duration_", StringComparison.Ordinal)));

        game.Press("EndHome");
        game.WaitUntil(() => Scenes.CurrentIndex == SceneIndex.Home, 20);
        // Going home must not pay the loss a second time.
        Assert.Equal(coins + end.TotalCoin, CoinManager.Registered.TotalCoin);
        game.WaitUntil(() => game.IsSettled, 20);
    }

    [Fact]
    public void Monsters_keep_coming_whatever_is_killed_the_boss_comes_at_its_count_and_the_stage_is_won_when_the_last_has_come()
    {
        var game = Playthrough.InBattle(stage: 5);
        (game.Fighter.HP, game.Fighter.Damage) = (1e6f, 0);
        // The kinds in order of arrival, since each monster is noted and killed as soon as it is
        // seen.
        var kinds = new List<int>();
        var paused = false;
        // The frame limit stops the loop if spawning never ends; the count of monsters below would
        // then fail.
        for (var frames = 0; game.Battle.IsSpawning && frames < 6000; frames++)
        {
            // Iterates over a copy because each kill changes the battle's list.
            foreach (var monster in game.Battle.MonsterList.ToList())
            {
                kinds.Add(monster.id);
                monster.ApplyDamage(1e9f);
            }
            // The field has just been emptied, yet the stage must not count as won while monsters
            // are still to come.
            Assert.False(game.Battle.IsEndGame);

            if (kinds.Count == 8 && !paused)
            {
                // A pause holds the next monster back for as long as it lasts.
                paused = true;
                game.Press("PauseButton");
                // Kills plus living monsters, so the number rises only when a new one arrives.
                var come = kinds.Count + game.Battle.MonsterList.Count;
                game.Wait(10);
                Assert.Equal(come, kinds.Count + game.Battle.MonsterList.Count);
                game.Press("Resume");
            }
            game.Step();
        }

        Assert.Equal(ReadSOData.Registered.TotalEnemyInBattle(5), kinds.Count);
        var boss = ReadSOData.Registered.GetEnemySpawnSpecial().Single(row => row.battle == 5);
        // The condition is the number of monsters that come before the boss. With the list
        // counting from 0, a condition of 10 means the eleventh arrival.
        Assert.Equal(boss.enemy, kinds[boss.condition]);
        Assert.True(game.Battle.IsEndGame);
        game.WaitUntil(() => game.IsShown("EndScreen"), 3);
        Assert.Single(game.AnalyticsEvents, name => name.StartsWith("player_win_stage_5_diamond_", StringComparison.Ordinal) && name.EndsWith("_progress_1", StringComparison.Ordinal));
    }

    [Fact]
    public void Leaving_from_the_pause_menu_pays_nothing_keeps_the_stage_and_cools_the_battle_button_down()
    {
        var game = Playthrough.InBattle(stage: 3, head: 18, body: 18, legs: 18);
        UserData.SetEndTut();
        game.HoldStick(new(0.4f, 0.2f));
        // Leaves only after a kill, so there is progress that could wrongly be paid or reported.
        game.WaitUntil(() => game.Battle.CurrentKill > 0, 30);
        var (coins, diamonds) = (CoinManager.Registered.TotalCoin, DiamonManager.Registered.TotalDiamond);

        game.Press("PauseButton");
        Assert.True(game.Battle.IsPause);
        game.Press("ExitBattle");
        game.WaitUntil(() => Scenes.CurrentIndex == SceneIndex.Home, 20);

        // Both balances and the stage must be as they were before the exit, whatever was picked
        // up.
        Assert.Equal((coins, diamonds, 3), (CoinManager.Registered.TotalCoin, DiamonManager.Registered.TotalDiamond, UserData.GetPVPLevel()));
        Assert.DoesNotContain(game.AnalyticsEvents, name => name.StartsWith("player_win_", StringComparison.Ordinal) || name.StartsWith("player_lose_", StringComparison.Ordinal));
        game.WaitUntil(() => game.IsSettled, 20);
        game.Press("Battle");
        // The stage's button brings up the skip popup because the next battle is still cooling
        // down.
        game.Press("StageBattle");
        Assert.True(game.IsShown("SkipPopup"));
    }

    /// <summary>The multiplier of the sector that the wheel's needle stands over.</summary>
    static float EndPointerMultiplier(Playthrough game)
    {
        // The needle's Z angle is negated for the lookup, so a needle at -90 degrees reads the
        // sector at 90.
        var needle = game.Find<SpinRotate>().Object;
        return Kelmora.Content.EndView.MultiplierAt(-needle.Pose.Angles.Z);
    }
}
