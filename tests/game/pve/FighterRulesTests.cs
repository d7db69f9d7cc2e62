/*
 * Checks the numbers behind a fighter's stats, shots, shield, power-ups and pickups, and the point
 * at which a monster dies. Each test starts a battle and sends its waves away, so that nothing
 * else changes the values, then calls the fighter's components directly and reads the result. Time
 * limits are tested by letting the game run for slightly more than the duration.
 */
using Merge;

namespace Kelmora.Tests.Game.Pve;

/// <summary>The fighter's stats, its shield and its power-ups, as the battle applies them.</summary>
public sealed class FighterRulesTests
{
    [Fact]
    public void Stats_come_from_the_parts_in_whole_units_and_the_speed_power_up_lifts_the_pace()
    {
        var game = Playthrough.InBattle();
        game.ClearWaves();
        var fighter = game.Fighter;
        Assert.Equal((7f, 5f, 1f, 145f), (fighter.Speed, fighter.AttackRadius, fighter.TimeAttack, fighter.MaxHP));

        // A tilt of 0.15 gives 5.6, which is 0.8 of the speed of 7. The power-up multiplies that
        // by 1.6, and 5.6 times 1.6 is the 8.96 expected further down.
        game.HoldStick(new(0.15f, 0));
        game.Step(2);
        Assert.Equal(5.6f, fighter.playerController.rb.Velocity.Length(), 3);

        fighter.playerItemController.TakeSpeedItem();
        game.Step(2);
        Assert.Equal(8.96f, fighter.playerController.rb.Velocity.Length(), 3);
    }

    /// <summary>One bullet of a narrow head leaves the middle muzzle; two and three share the head's damage, and a boost doubles it.</summary>
    [Theory]
    [InlineData(0, "0", 10f)]
    [InlineData(7, "1 2", 31.800001f)]
    [InlineData(13, "0 1 2", 168f)]
    public void A_shot_leaves_the_heads_muzzles_with_its_share_of_the_damage(int head, string muzzles, float each)
    {
        var game = Playthrough.InBattle(head: head);
        game.ClearWaves();
        var shooter = game.Fighter.playerController;

        Assert.Equal((muzzles, each), Fire(shooter));
        // A second shot must match the first, so nothing carries over between shots. With the
        // booster, head 7 goes from two bullets of 31.8 to two of 63.6, from the same muzzles.
        Assert.Equal((muzzles, each), Fire(shooter));
        game.Fighter.playerItemController.TakeBoosterItem();
        Assert.Equal((muzzles, 2 * each), Fire(shooter));

        static (string Muzzles, float Damage) Fire(PlayerPVEController shooter)
        {
            // The bullets already in flight are noted first, so only those activated by this shot
            // are counted.
            var before = Scenes.FindAll<Bullet>().Where(shot => shot.Object.IsActive).ToHashSet();
            shooter.SpawnBullet();
            var shots = Scenes.FindAll<Bullet>().Where(shot => shot.Object.IsActive && !before.Contains(shot)).ToList();
            // A bullet must sit exactly on one muzzle's position, or Single throws. The shots
            // therefore have to be read before the game steps and moves them.
            var from = shots.Select(shot => shooter.attackPoint.Index().Single(point => point.Item.Position == shot.Position).Index).Order();
            foreach (var shot in shots) shot.Recycle();
            // Single also demands that all bullets of the shot carry the same damage.
            return (string.Join(' ', from), shots.Select(shot => shot.Damage).Distinct().Single());
        }
    }

    [Fact]
    public void The_shield_takes_half_the_health_and_passes_on_only_what_exceeds_it()
    {
        var game = Playthrough.InBattle();
        game.ClearWaves();
        var (fighter, items) = (game.Fighter, game.Fighter.playerItemController);
        var (health, half) = (fighter.MaxHP, fighter.MaxHP / 2);

        // Thirty more than the shield holds: it breaks, and the thirty reach the fighter.
        items.EnableSheild(15);
        fighter.ApplyDamage(half + 30);
        Assert.Equal((health - 30, false), (fighter.HP, items.IsShield));

        // Exactly what it holds: the fighter takes nothing, and the shield is spent.
        items.EnableSheild(15);
        fighter.ApplyDamage(half);
        Assert.Equal((health - 30, false), (fighter.HP, items.IsShield));

        // A booster taken five seconds in leaves the shield's health at half. The shield still
        // stands 25 seconds after it was raised and is gone by 30.5.
        items.EnableSheild(15);
        game.Wait(5);
        items.TakeBoosterItem();
        Assert.Equal(half, items.SheildHP);
        game.Wait(20);
        Assert.True(items.IsShield);
        game.Wait(5.5f);
        Assert.False(items.IsShield);
    }

    [Fact]
    public void Power_ups_do_not_stack_and_each_ends_on_its_own_clock()
    {
        var game = Playthrough.InBattle();
        game.ClearWaves();
        var (fighter, items) = (game.Fighter, game.Fighter.playerItemController);

        items.TakeAttackSpeedItem();
        game.Wait(5);
        items.TakeAttackSpeedItem();
        items.TakeSpeedItem();
        // Two pickups halve the interval once: from 1 second to 0.5, not to 0.25.
        Assert.Equal(0.5f * fighter.PrevTimeAttack, fighter.TimeAttack);

        // Counted from the second pickup, this passes the end of both power-ups, and the interval
        // returns to its earlier value.
        game.Wait(15.1f);
        Assert.Equal(fighter.PrevTimeAttack, fighter.TimeAttack);
        Assert.False(items.IsX2AttackSpeed);
        Assert.False(items.IsX2Speed);
    }

    [Fact]
    public void Walking_over_pickups_heals_to_full_and_counts_coins_double_under_x2_money()
    {
        var game = Playthrough.InBattle();
        game.ClearWaves();
        var (fighter, items) = (game.Fighter, game.Fighter.playerItemController);
        fighter.ApplyDamage(10);

        Drop(game, ItemPVEType.HEALTH);
        Drop(game, ItemPVEType.GOLD);
        items.TakeX2MoneyItem();
        Drop(game, ItemPVEType.GOLD);
        Drop(game, ItemPVEType.DIAMOND);

        Assert.Equal(fighter.MaxHP, fighter.HP);
        // The first coin counts 1 and the one under x2 money counts 2, which makes 3. The single
        // diamond, also picked up under x2, counts 2.
        Assert.Equal((3, 2), (items.TookCoin, items.TookDiamond));
        Assert.True(game.Reads("2"));
        Assert.Empty(Scenes.FindAll<ItemPVE>());
    }

    [Fact]
    public void A_monster_left_at_exactly_nothing_lives_until_the_next_hit()
    {
        var game = Playthrough.InBattle();
        game.ClearWaves();
        var monster = game.SpawnMonster(1, new(0, 0, 15));
        // Damage equal to the health leaves exactly zero, which is not yet death. Only the next
        // 0.01 takes it below zero, and the kill is counted then, once.
        monster.ApplyDamage(monster.HP);
        Assert.True(monster.Object.IsActive);
        monster.ApplyDamage(0.01f);
        Assert.False(monster.Object.IsActive);
        Assert.Equal(1, game.Battle.CurrentKill);
    }

    /// <summary>
    /// Spawns a pickup right on the fighter and steps twice so that it is collected before the next
    /// one drops. The prefabs are borrowed from a chest and indexed by kind, so the scene must hold
    /// a chest.
    /// </summary>
    static void Drop(Playthrough game, ItemPVEType kind)
    {
        var pickups = game.Find<Chest>().itemPrefabArr;
        pickups[(int)kind].Spawn(game.Fighter.Position);
        game.Step(2);
    }
}
