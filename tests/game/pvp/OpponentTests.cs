/*
 * Checks how an opponent chooses whom to go for, when it patrols and how it stops at the end of a
 * match. The first two tests leave one opponent thinking and freeze the others, then place
 * everybody so that distance alone decides the outcome. They read the controller's target and the
 * state manager's current state as game time passes. The last test lets a whole match run out.
 */
using Merge;

namespace Kelmora.Tests.Game.Pvp;

public sealed class OpponentTests
{
    [Fact]
    public void An_opponent_goes_for_the_nearest_fighter_whoever_it_is_and_keeps_it_after_a_respawn()
    {
        var match = new ArenaMatch();
        var (hunter, prey) = (match.Opponent(1), match.Opponent(2));
        foreach (var other in match.Director.allPlayer.Where(other => other != hunter))
        {
            // The player is left out because Freeze requires components that belong to opponents.
            if (!other.IsPlayer) ArenaMatch.Freeze(other);
            ArenaMatch.Place(other, -36 + 3 * other.Object.SiblingIndex, -24);
        }
        ArenaMatch.Place(hunter, 0, 0);
        // Has to follow the loop, which moved the prey as well. At about 9.5 units it is now by
        // far the nearest to the hunter.
        ArenaMatch.Place(prey, 9, 3);
        var controller = hunter.Object.Require<EnemyPVPController>();
        var states = hunter.Object.Require<EnemyPVPStateManager>();

        match.Game.WaitUntil(() => controller.target == prey.Object, 2.1f);
        Assert.Same(states.AttackState, states.CurrentState);

        // Ten blows kill the prey and move it to a revive point. A third fighter gets the credit,
        // and the hunter must keep the same target instead of choosing again.
        match.Hit(prey, match.Opponent(3), 10);
        match.Game.Wait(0.5f);
        Assert.Same(prey.Object, controller.target);
        Assert.Same(prey.Object, hunter.Object.Require<DestinationTarget>().Target);
    }

    [Fact]
    public void With_nobody_within_thirty_units_an_opponent_keeps_patrolling()
    {
        var match = new ArenaMatch();
        var loner = match.Opponent(1);
        foreach (var other in match.Director.allPlayer.Where(other => other != loner))
        {
            if (!other.IsPlayer) ArenaMatch.Freeze(other);
            // All the others stand at x = 30 and the loner at x = -30, so at least 60 units
            // separate them, twice the range.
            ArenaMatch.Place(other, 30, 34 - 2 * other.Object.SiblingIndex);
        }
        var controller = loner.Object.Require<EnemyPVPController>();
        var states = loner.Object.Require<EnemyPVPStateManager>();

        var targets = new HashSet<SceneObject>();
        for (var i = 0; i < 10; i++)
        {
            // Kept far from the others, wherever its walk has taken it.
            ArenaMatch.Place(loner, -30, -10);
            match.Game.Wait(1);
            // While patrolling, the target is a point of the arena rather than a fighter. The set
            // keeps the different ones seen over ten seconds.
            targets.Add(controller.target!);
            Assert.Same(states.PatrolState, states.CurrentState);
        }

        Assert.All(targets, target => Assert.Contains(target, match.Points.allPoint));
        Assert.True(targets.Count >= 3);
    }

    [Fact]
    public void When_the_match_is_over_opponents_stand_still_and_stop_punching()
    {
        var match = new ArenaMatch();
        match.Game.WaitUntil(() => !match.Director.IsPlayGame, 60);
        match.Game.Wait(1.5f);
        // ToList fixes the positions now. Left lazy, the query would read them again at the
        // comparison and always match.
        var places = match.Opponents.Select(opponent => opponent.Position).ToList();

        match.Game.Wait(2);

        Assert.Equal(places, match.Opponents.Select(opponent => opponent.Position));
        Assert.All(match.Opponents, opponent => Assert.False(opponent.Object.Require<PlayerPVPAnimController>().isAttacking));
    }
}
