/*
 * Drives a battle into the moments where two events meet, such as a blast and the last kill, a
 * menu and a fall, or an attack and the end, and checks that just one outcome follows. The tests
 * force the timing by setting health, dealing huge damage or starting an attack by hand, then let
 * the game run on so that a late second effect would show. Balances, the stage number and the
 * spawn total are noted beforehand, because a doubled payment or a stray spawn is visible only as
 * a difference.
 */
using Merge;

namespace Kelmora.Tests.Game.Pve;

/// <summary>The faults that a battle must not have: each outcome once, one offer a fall, and pauses that hold.</summary>
public sealed class SettledFaultTests
{
    [Fact]
    public void A_bomb_that_fells_the_fighter_as_the_last_monster_ends_the_battle_once_as_a_win()
    {
        var (game, bomb) = LastMonsterIsABomb(new(1, 0, 0));
        var coins = CoinManager.Registered.TotalCoin;
        game.WaitUntil(() => bomb.IsLit, 5);
        // Lowered only once the fuse burns, so it is the blast that fells the fighter. The same
        // blast removes the last monster, which makes both outcomes possible at once.
        game.Fighter.HP = 1;

        // Long enough for the fuse to run out and for any revive offer to appear after the win.
        game.Wait(8);
        Assert.True(game.Fighter.IsDead);
        Assert.True(game.IsShown("EndScreen"));
        Assert.False(game.IsShown("ReviveOffer"));
        Assert.True(game.Reads("VICTORY!"));
        Assert.Equal(3, UserData.GetPVPLevel());
        // The end screen's total must have been added once; a second payment would leave the
        // balance that much higher.
        Assert.Equal(coins + game.Find<UIEndPVE>().TotalCoin, CoinManager.Registered.TotalCoin);
    }

    [Fact]
    public void A_fuse_lit_after_a_loss_never_goes_off_and_leaves_it_a_loss()
    {
        // At 15 units on both axes the bomb is about 21 away, too far to start its own attack
        // before the fall.
        var (game, bomb) = LastMonsterIsABomb(new(15, 0, 15));
        var coins = CoinManager.Registered.TotalCoin;
        game.Fighter.ApplyDamage(1e9f);
        game.WaitUntil(() => game.IsShown("ReviveOffer"), 5);
        game.Press("ReviveClose");

        // Starts the attack by hand after the loss is settled. A blast would make the bomb
        // inactive, so its still being active three seconds later shows the fuse came to nothing.
        bomb.AttackImplement();
        game.Wait(3);
        Assert.True(bomb.Object.IsActive);
        Assert.True(game.Reads("LOSE!"));
        Assert.Equal(2, UserData.GetPVPLevel());
        Assert.Equal(coins + game.Find<UIEndPVE>().TotalCoin, CoinManager.Registered.TotalCoin);
    }

    [Fact]
    public void A_fallen_fighter_takes_no_more_damage_so_one_fall_makes_one_offer()
    {
        var game = Playthrough.InBattle();
        // Enough for two revives at 20 each. The 20 left at the end show that only one was paid
        // for.
        DiamonManager.Registered.AddDiamond(40);
        game.Fighter.ApplyDamage(1e9f);
        var fallenAt = game.Fighter.HP;
        game.Wait(1);
        // Hits the fallen fighter again before the offer is up; the health must not move, or the
        // fall could be counted twice.
        game.Fighter.ApplyDamage(1e9f);
        Assert.Equal(fallenAt, game.Fighter.HP);

        game.WaitUntil(() => game.IsShown("ReviveOffer"), 5);
        game.Press("ReviveDiamond");
        game.Wait(3);
        Assert.False(game.IsShown("ReviveOffer"));
        Assert.Equal(20, DiamonManager.Registered.TotalDiamond);
    }

    [Fact]
    public void After_a_refused_revive_no_monster_or_replacement_chest_comes_but_the_opening_chests_still_drop()
    {
        var game = Playthrough.InBattle();
        game.Wait(1);
        game.Fighter.ApplyDamage(1e9f);
        game.WaitUntil(() => game.IsShown("ReviveOffer"), 5);
        var chests = game.Find<SpawnChestSystem>();
        // Living monsters plus kills, so a death does not look like a change and only a new
        // arrival raises the number.
        var monsters = Spawned(game);

        game.Press("ReviveClose");
        game.Wait(35);

        Assert.True(game.Reads("LOSE!"));
        Assert.Equal(monsters, Spawned(game));

        // The opening drops its four chests whatever the battle does; only a broken chest's replacement asks whether it goes on.
        Assert.Equal(4, chests.ChestList.Count);
        chests.ChestList[0].BreakChest();
        // Three chests remain of the four, because the broken one is not replaced once the battle
        // is over.
        game.Wait(11);
        Assert.Equal(3, Scenes.FindAll<Chest>().Count);

        static int Spawned(Playthrough game) => game.Battle.MonsterList.Count + game.Battle.CurrentKill;
    }

    [Theory]
    [InlineData(9)] // a burst of three shots
    [InlineData(4)] // a lit fuse
    [InlineData(7)] // a stomp down its lane
    [InlineData(5)] // a charge down its lane
    public void What_a_monster_has_under_way_when_the_battle_ends_never_goes_off(int kind)
    {
        var game = Playthrough.InBattle(stage: 10, head: 1, body: 18, legs: 18);
        game.ClearWaves();
        game.Fighter.Damage = 0;
        // Each kind gets a distance from which it attacks: the shooter 7, the charger 8 and the
        // other two 4.
        var monster = game.SpawnMonster(kind, kind == 9 ? new(0, 0, 7) : new(0, 0, kind == 5 ? 8 : 4));
        // Brings every attack to the point where it is under way. The bomb and the shooter are
        // started directly, while the two lane attacks are awaited until their indicator has begun
        // to grow.
        switch (monster)
        {
            case BoomMonster bomb:
                bomb.AttackImplement();
                break;
            case StompGroundMonster stomper:
                game.WaitUntil(() => stomper.indicator.Size.Y > 0.5f, 12);
                break;
            case DashMonster dasher:
                game.WaitUntil(() => dasher.indicator.Size.Y > 0.5f, 10);
                break;
            case RangeMonster shooter:
                shooter.Shoot();
                break;
        }
        // Taken after the attack has begun, so a bullet already in the air is allowed to finish,
        // but no further one may join it.
        var (shots, kills) = (MonsterShots(), game.Battle.CurrentKill);

        game.Battle.EndLose();
        // Checked on every frame and not just at the end, since a hit area or a charge that came
        // on briefly would otherwise be missed.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Step();
            Assert.True(monster.Object.IsActive);
            Assert.True(MonsterShots() <= shots);
            Assert.False(monster is StompGroundMonster { hitCollider.IsActive: true });
            Assert.False(monster is DashMonster { IsDashing: true });
        }
        Assert.Equal(kills, game.Battle.CurrentKill);

        static int MonsterShots() => Scenes.FindAll<Bullet>().Count(shot => !shot.IsPlayerBullet);
    }

    [Theory]
    [InlineData("PauseButton", "Resume")]
    [InlineData("BoosterButton", "BoosterClose")]
    [InlineData("X2Button", "X2Close")]
    public void Closing_a_menu_or_an_offer_during_a_fall_does_not_lift_its_pause(string open, string close)
    {
        var game = Playthrough.InBattle();
        // The order is the point: the menu pauses first, the fall comes while it is open, and
        // closing it must not release the pause that the fall needs.
        game.Press(open);
        game.Fighter.ApplyDamage(1e9f);
        game.Press(close);

        Assert.True(game.Battle.IsPause);
        var fallenAt = game.Fighter.Position;
        // A held stick would move the fighter if the pause had been lifted.
        game.HoldStick(new(1, 0));
        game.Wait(1);
        Assert.Equal(fallenAt, game.Fighter.Position);
        game.WaitUntil(() => game.IsShown("ReviveOffer"), 5);
    }

    [Fact]
    public void The_first_stages_booster_step_can_be_finished_after_a_fall_and_a_revive()
    {
        var game = Playthrough.InBattle(stage: 1, head: 18, body: 18, legs: 18);
        // The price of exactly one revive.
        DiamonManager.Registered.AddDiamond(20);
        game.WaitUntil(() => game.IsShown("TutorialHand"), 60);
        Assert.True(game.Battle.IsPause);

        game.Fighter.ApplyDamage(1e9f);
        game.WaitUntil(() => game.IsShown("ReviveOffer"), 5);
        game.Press("ReviveDiamond");
        // The revive must bring back the tutorial's hold with its hand, not simply resume the
        // battle, or the booster step would be lost.
        Assert.True(game.IsShown("TutorialHand"));
        Assert.True(game.Battle.IsPause);

        game.Press("BoosterButton");
        Assert.False(game.IsShown("TutorialHand"));
        Assert.False(game.Battle.IsPause);
        Assert.True(game.Fighter.playerItemController.IsBooster);
        // The last wave waits for the booster, so this number can grow again only if the press
        // really released it.
        var spawned = game.Battle.MonsterList.Count + game.Battle.CurrentKill;
        game.Wait(3);
        Assert.True(game.Battle.MonsterList.Count + game.Battle.CurrentKill > spawned);
    }

    [Fact]
    public void In_a_pause_every_monster_and_the_fighter_stand_still_while_power_ups_run_down()
    {
        var game = Playthrough.InBattle(stage: 6);
        game.Fighter.Damage = 0;
        game.Wait(6);
        game.Fighter.playerItemController.TakeSpeedItem();
        game.Press("PauseButton");

        var monsters = game.Battle.MonsterList.Select(monster => (monster, monster.Position)).ToList();
        var fighter = game.Fighter.Position;
        game.HoldStick(new(0, 1));
        // Longer than the speed power-up lasts, so its clock must have gone on during the pause.
        game.Wait(16);

        // Needed because the check on all monsters would also pass with an empty list.
        Assert.NotEmpty(monsters);
        Assert.All(monsters, pair => Assert.Equal(pair.Position, pair.monster.Position));
        Assert.Equal(fighter, game.Fighter.Position);
        Assert.False(game.Fighter.playerItemController.IsX2Speed);
    }

    [Fact]
    public void A_bomb_lights_one_fuse_that_blinks_four_times_then_blows_once()
    {
        var game = Playthrough.InBattle();
        game.ClearWaves();
        game.Fighter.Damage = 0;
        var bomb = (BoomMonster)game.SpawnMonster(4, new(1, 0, 0));
        game.WaitUntil(() => bomb.IsLit, 5);

        // Counting starts from the colour at the moment of lighting, and each change of alpha is
        // one blink. The loop ends when the bomb blows and goes inactive.
        var (changes, alpha) = (0, bomb.blink.Color.A);
        while (bomb.Object.IsActive)
        {
            if (bomb.blink.Color.A != alpha) (changes, alpha) = (changes + 1, bomb.blink.Color.A);
            game.Step();
        }
        // The first of its four blinks came with the lighting.
        Assert.Equal(3, changes);
        Assert.True(game.Fighter.HP < game.Fighter.MaxHP);
    }

    [Fact]
    public void Monsters_shoot_at_speed_five_and_meteorites_and_the_fighter_at_ten()
    {
        var game = Playthrough.InBattle(stage: 20, head: 6, body: 18, legs: 6);
        game.ClearWaves();

        // Unhurt, the shooter lives to shoot back, however the dice fall.
        game.Fighter.Damage = 0;
        game.SpawnMonster(2, new(0, 0, 7));
        // Waits until both sides have bullets, so neither of the checks below runs over an empty
        // set.
        game.WaitUntil(() => Shots(false).Any() && Shots(true).Any(), 10);
        Assert.All(Shots(false), shot => Assert.Equal(5, shot.Speed));
        Assert.All(Shots(true), shot => Assert.Equal(10, shot.Speed));

        var boss = (BossRangeMonster)game.SpawnMonster(18, new(0, 0, 12));
        boss.Meteorite();
        // The ice type separates the eight meteorites from the small shooter's bullets, which fly
        // at 5 and would fail the check.
        var meteors = Shots(false).Where(shot => shot.Type == BulletType.Ice).ToList();
        Assert.Equal(8, meteors.Count);
        Assert.All(meteors, shot => Assert.Equal(10, shot.Speed));

        // Searches the scene anew each time it is enumerated, so it sees the bullets of that
        // moment.
        static IEnumerable<Bullet> Shots(bool fighters) => Scenes.FindAll<Bullet>().Where(shot => shot.IsPlayerBullet == fighters);
    }

    /// <summary>A stage whose waves have all come, with one bomb left of them at an offset from a fighter that cannot kill.</summary>
    static (Playthrough Game, BoomMonster Bomb) LastMonsterIsABomb(Vector3 offset)
    {
        var game = Playthrough.InBattle(stage: 2, head: 18, body: 18, legs: 18);
        game.Fighter.Damage = 0;
        game.WaitUntil(() => !game.Battle.IsSpawning, 60);
        // A copy, because killing a monster takes it out of the battle's own list.
        var others = game.Battle.MonsterList.ToList();
        // The bomb has to be there before the others die; with the waves all come, an empty field
        // would end the battle as won.
        var bomb = (BoomMonster)game.SpawnMonster(4, offset);
        foreach (var monster in others) monster.ApplyDamage(1e9f);
        Assert.Equal([bomb], game.Battle.MonsterList);
        return (game, bomb);
    }
}
