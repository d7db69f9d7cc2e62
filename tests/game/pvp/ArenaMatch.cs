using Merge;

namespace Kelmora.Tests.Game.Pvp;

/// <summary>A match entered from home, the way the battle popup enters it, just after the clouds have gone.</summary>
sealed class ArenaMatch
{
    public ArenaMatch(int seed = 1)
    {
        Game = Playthrough.FirstRun(seed).Travel(SceneIndex.Arena);
        Director = Game.Find<PVPGameController>();
    }

    public Playthrough Game { get; }
    public PVPGameController Director { get; }
    public PlayerPVPInfo You => Director.allPlayer.Single(fighter => fighter.IsPlayer);
    public IEnumerable<PlayerPVPInfo> Opponents => Director.allPlayer.Where(fighter => !fighter.IsPlayer);
    public RandomPointPVPController Points => Game.Find<RandomPointPVPController>();

    public PlayerPVPInfo Opponent(int number) => Director.allPlayer.Single(fighter => fighter.Object.Name == $"Opponent{number}");

    /// <summary>Stops the opponents thinking and walking, so that only the test deals blows.</summary>
    public ArenaMatch Frozen()
    {
        foreach (var opponent in Opponents) Freeze(opponent);
        return this;
    }

    public static void Freeze(PlayerPVPInfo opponent)
    {
        opponent.Object.Require<EnemyPVPController>().Enabled = false;
        opponent.Object.Require<EnemyPVPStateManager>().Enabled = false;
        opponent.Object.Require<NavAgent>().Enabled = false;
        opponent.Object.Require<PlayerPVPAnimController>().PlayAnimAttack(false);
    }

    /// <summary>Puts a fighter at a place facing a direction, out of everyone's way.</summary>
    public static void Place(PlayerPVPInfo fighter, float x, float z, float facing = 0)
    {
        fighter.Position = new(x, 0, z);
        var model = fighter.Get<EnemyPVPController>()?.modelContainer ?? fighter.Object;
        model.Rotation = Rotations.Euler(0, facing, 0);
    }

    public void Hit(PlayerPVPInfo victim, PlayerPVPInfo attacker, int times)
    {
        for (var i = 0; i < times; i++) victim.ApplyDamagePVP(attacker.Damage, attacker);
    }

    /// <summary>Heads for the nearest other fighter and stops where a punch lands.</summary>
    public void ChaseNearest()
    {
        var nearest = Opponents.MinBy(opponent => Vector3.Distance(opponent.Position, You.Position))!;
        var way = (nearest.Position - You.Position).XZ();
        Game.HoldStick(way.Length() > 4.5f ? way.Normalized() : Vector2.Zero);
    }
}
