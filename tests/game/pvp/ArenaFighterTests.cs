/*
 * Checks the arena's combat rules in a running match: damage, death and revival, healing, shields,
 * punches and the player's walk. Each test enters a match through ArenaMatch and calls Frozen
 * first, because opponents left thinking would walk off their places and deal blows of their own.
 * Fighters are then placed at chosen coordinates and game time is advanced with Wait or Step
 * before results are read. Hit applies damage directly, while the punching tests go through the
 * attack animation or the target finder. The expected numbers rest on 100 health and 10 damage a
 * blow.
 */
using Merge;

namespace Kelmora.Tests.Game.Pvp;

public sealed class ArenaFighterTests
{
    [Fact]
    public void Ten_blows_fell_a_fighter_who_is_back_at_once_and_whole_at_a_revive_point()
    {
        var match = new ArenaMatch().Frozen();
        var (victim, killer) = (match.Opponent(1), match.Opponent(2));
        ArenaMatch.Place(victim, 0, 0);

        // Nine blows of 10 leave 100 - 90 = 10 health, one blow short of death, so neither counter
        // may have moved yet.
        match.Hit(victim, killer, 9);
        Assert.Equal(10, victim.HP);
        Assert.Equal((0, 0), (victim.DeathCount, killer.CurrentKill));
        Assert.True(Scenes.FindAll<FloatingNumber>().All(number => number.Label.Text == "-10"));

        match.Hit(victim, killer, 1);

        // No time passes between the tenth blow and this check, so death, the credit to the killer
        // and the return to full health must all happen inside the damage call. DamageCount is 10
        // blows of 10.
        Assert.Equal((100, 1, 1, 100f), (victim.HP, victim.DeathCount, killer.CurrentKill, killer.DamageCount));
        Assert.Contains(victim.Position, match.Points.revivePoint.Select(point => point.Position));
        Assert.Same(killer, match.Director.LeaderBoard[0]);
        match.Game.Wait(0.5f);
        Assert.True(match.Game.Reads($"{killer.UserName} kill {victim.UserName}"));
    }

    [Fact]
    public void A_wounded_fighter_heals_a_fifth_a_second_once_four_seconds_have_passed_without_a_blow()
    {
        var match = new ArenaMatch().Frozen();
        var (victim, attacker) = (match.Opponent(1), match.Opponent(2));
        ArenaMatch.Place(victim, 0, 0);
        match.Hit(victim, attacker, 2);

        match.Game.Wait(3.9f);
        // This blow comes 3.9 seconds after the others, just before healing would begin, and must
        // restart the four-second delay. Health is then 100 - 30 = 70, and 4.05 seconds later it
        // is still 70, because the first fifth is not given the moment the delay ends.
        match.Hit(victim, attacker, 1);
        match.Game.Wait(4.05f);
        Assert.Equal(70, victim.HP);

        match.Game.Wait(1);
        Assert.Equal(90, victim.HP);
        // A full step from 90 would give 110, so this one must be capped at 100, and the later
        // wait shows that it stays there.
        match.Game.Wait(1);
        Assert.Equal(100, victim.HP);
        match.Game.Wait(2);
        Assert.Equal(100, victim.HP);
    }

    [Fact]
    public void A_shield_takes_half_a_fighters_health_of_blows_and_passes_on_the_rest_until_it_wears_off()
    {
        var match = new ArenaMatch().Frozen();
        var (guarded, attacker) = (match.Opponent(1), match.Opponent(2));
        guarded.EnableSheild(15);

        // The return value is the damage that gets through. The shield holds 50: the first 30
        // leaves 20, the second 30 uses those up and returns 10, and with the shield gone the 7
        // comes back whole.
        Assert.Equal(0, guarded.SheildApplyDamage(30));
        Assert.Equal(10, guarded.SheildApplyDamage(30));
        Assert.False(guarded.IsSheild);
        Assert.Equal(7, guarded.SheildApplyDamage(7));

        // The new shield starts with a fresh 50. Two blows leave 30 of it, so only the 15 seconds
        // running out can explain its end.
        guarded.EnableSheild(15);
        match.Hit(guarded, attacker, 2);
        Assert.Equal(100, guarded.HP);
        match.Game.Wait(15.1f);
        Assert.False(guarded.IsSheild);
        match.Hit(guarded, attacker, 1);
        Assert.Equal(90, guarded.HP);
    }

    [Fact]
    public void A_blow_after_the_clock_has_run_out_changes_nothing()
    {
        var match = new ArenaMatch().Frozen();
        match.Game.WaitUntil(() => !match.Director.IsPlayGame, 60);

        // Twelve blows would be enough to kill a fighter during play, so unchanged health, deaths
        // and damage show that the blows were ignored altogether.
        match.Hit(match.Opponent(1), match.Opponent(2), 12);

        Assert.Equal((100, 0, 0f), (match.Opponent(1).HP, match.Opponent(1).DeathCount, match.Opponent(2).DamageCount));
    }

    /// <summary>
    /// The first three cases try the reach straight ahead, up to 5.3 units. The last turns the
    /// puncher by 20, so the target stands off to one side at 4.5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(5, 0)]
    [InlineData(5.3f, 0)]
    [InlineData(4.5f, 20)]
    public void A_punch_lands_once_a_swing_on_whoever_stands_where_opponents_stop(float distance, float sideways)
    {
        var match = new ArenaMatch().Frozen();
        var (puncher, target, bystander) = (match.Opponent(1), match.Opponent(2), match.Opponent(3));
        ArenaMatch.Place(puncher, 0, 0, facing: sideways);
        ArenaMatch.Place(target, 0, distance);
        // The bystander is only 3 units away but behind the puncher, so it would lose health if
        // punches went by distance alone.
        ArenaMatch.Place(bystander, 0, -3);
        match.Game.Step();

        puncher.Object.Require<PlayerPVPAnimController>().PlayAnimAttack(true);
        // Three swings begin; a swing under way when the flag drops still lands.
        match.Game.Wait(3 * 0.8f - 0.1f);
        // At 2.3 seconds, swings have begun at 0, 0.8 and 1.6, and the fourth would begin at 2.4.
        // The second that follows gives the last one time to land.
        puncher.Object.Require<PlayerPVPAnimController>().PlayAnimAttack(false);
        match.Game.Wait(1);

        Assert.Equal(70, target.HP);
        Assert.Equal(30f, puncher.DamageCount);
        // Three blows landed, yet no punch sound is counted, because punches between opponents are
        // silent. The player's own are heard, as the next test shows.
        Assert.Equal(0, match.Game.Audio.Count(AudioManager.SoundFX.AttackPVP));
        Assert.Equal((100, 100), (puncher.HP, bystander.HP));
    }

    [Fact]
    public void The_player_punches_while_anyone_is_close_and_stops_when_they_fall_and_come_back_far_away()
    {
        var match = new ArenaMatch().Frozen();
        var (you, opponent) = (match.You, match.Opponent(1));
        var finder = you.Object.GetInChildren<FinderTarget>()!;
        ArenaMatch.Place(you, 0, 0);
        // The sibling index spreads the others 3 units apart, all at least 36 units from the
        // player, so the finder starts with nobody in reach.
        foreach (var other in match.Opponents) ArenaMatch.Place(other, 20 + other.Object.SiblingIndex * 3, 30);
        match.Game.Step(2);
        Assert.False(finder.IsTargetFound);

        ArenaMatch.Place(opponent, 0, 5);
        match.Game.Wait(1.7f);
        Assert.True(finder.IsTargetFound);
        Assert.True(opponent.HP < 100);
        // One sound goes with each blow landed: 80 health left, for example, means two blows and
        // two sounds.
        Assert.Equal((100 - (int)opponent.HP) / 10, match.Game.Audio.Count(AudioManager.SoundFX.AttackPVP));

        // Deals exactly the blows still needed, such as 8 for 80 health. The revival then takes
        // the opponent out of reach, which must empty the finder within two frames.
        match.Hit(opponent, you, (int)opponent.HP / 10);
        match.Game.Step(2);
        Assert.False(finder.IsTargetFound);
        Assert.Equal(1, you.CurrentKill);
    }

    [Fact]
    public void The_stick_walks_the_player_at_one_pace_and_letting_go_stops_it_facing_the_same_way()
    {
        var match = new ArenaMatch().Frozen();
        var you = match.You;
        ArenaMatch.Place(you, 0, 0);

        // The stick is pushed only 0.3 of the way, yet the distance expected after a second is
        // that of the normal walking pace.
        match.Game.HoldStick(new Vector2(0.3f, 0));
        match.Game.Wait(1);
        Assert.InRange(you.Position.X, 4.2f, 5.1f);
        Assert.Equal(new Vector3(1, 0, 0), you.Object.Forward, new Vector3EqualityComparer(0.01f));

        match.Game.HoldStick(Vector2.Zero);
        // Taken before another frame runs, so any sliding after the release shows up as a
        // difference.
        var stoppedAt = you.Position;
        match.Game.Wait(0.5f);
        Assert.Equal(stoppedAt, you.Position, new Vector3EqualityComparer(0.01f));
        Assert.Equal(new Vector3(1, 0, 0), you.Object.Forward, new Vector3EqualityComparer(0.01f));
    }

    sealed class Vector3EqualityComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash, which only a constant
        /// can promise for values this loosely compared.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
