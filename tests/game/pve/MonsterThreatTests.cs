/*
 * Runs each kind of attack twice against the same setup, once with the fighter standing still and
 * once with it moving away. Alone prepares a fighter that deals no damage, a monster is placed at
 * a fixed offset, and the test waits for the attack to begin and end. The dodge flag doubles as
 * the expected result: the fighter must be unhurt exactly when it dodged, so an attack that never
 * lands fails as surely as one that cannot be avoided.
 */
using Merge;

namespace Kelmora.Tests.Game.Pve;

/// <summary>Every way a monster fights hurts a fighter who stands still, and can be dodged by one who moves in time.</summary>
public sealed class MonsterThreatTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(7, false)]
    [InlineData(7, true)]
    public void A_blow_hurts_up_close_and_can_be_outrun(int kind, bool dodge)
    {
        var game = Alone();
        game.SpawnMonster(kind, new(3, 0, 0));
        // The monster starts at positive X, so the stick points straight away from it.
        if (dodge) game.HoldStick(new(-1, 0));
        game.Wait(2.5f);
        Assert.Equal(dodge, Unhurt(game));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    [InlineData(14, false)]
    [InlineData(14, true)]
    public void A_shot_hurts_and_can_be_sidestepped(int kind, bool dodge)
    {
        var game = Alone();
        game.SpawnMonster(kind, new(0, 0, 7));
        // The shot comes down the Z axis, so moving along X leaves its line.
        if (dodge) game.HoldStick(new(1, 0));
        game.Wait(3.4f);
        Assert.Equal(dodge, Unhurt(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bosss_volley_hurts_from_afar_and_can_be_sidestepped(bool dodge)
    {
        var game = Alone();
        var boss = game.SpawnMonster(14, new(0, 0, -12));
        // Pins the boss where it stands, 12 units away, so that any harm comes from its shots and
        // not from contact.
        boss.MoveAgent.MaxSpeed = 0;
        // The dodge begins only once a shot exists; moving earlier would let the boss aim at the
        // new place.
        game.WaitUntil(() => Scenes.FindAll<Bullet>().Any(shot => !shot.IsPlayerBullet), 12);
        if (dodge) Step(game, new(1, 0), 0.5f);
        game.Wait(2.5f);
        Assert.Equal(dodge, Unhurt(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bomb_hurts_within_its_ring_and_can_be_outrun_once_lit(bool dodge)
    {
        var game = Alone();
        var bomb = (BoomMonster)game.SpawnMonster(4, new(1, 0, 0));
        game.WaitUntil(() => bomb.IsLit, 3);
        if (dodge) Step(game, new(-1, 0), 0.9f);
        // The bomb goes inactive when it blows, which marks the moment to judge the health.
        game.WaitUntil(() => !bomb.Object.IsActive, 3);
        Assert.Equal(dodge, Unhurt(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_charge_hurts_along_its_lane_and_misses_whoever_leaves_it(bool dodge)
    {
        var game = Alone();
        var dasher = (DashMonster)game.SpawnMonster(5, new(0, 0, 8));
        game.WaitUntil(() => dasher.indicator.Size.Y > 0.5f, 10);
        // The health is read once the lane is showing, so a hit taken during the approach does not
        // count. This is why the test compares with this value and not with the maximum.
        var before = game.Fighter.HP;
        // Across turns the lane's direction by 90 degrees: a charge towards (0, 0, -1) gives the
        // stick (-1, 0).
        if (dodge) Step(game, Across(dasher.Object.Forward), 0.6f);
        // The start has to be awaited before the end, because IsDashing is also false before the
        // charge and the second wait would return at once.
        game.WaitUntil(() => dasher.IsDashing, 3);
        game.WaitUntil(() => !dasher.IsDashing, 3);
        Assert.Equal(dodge, game.Fighter.HP == before);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stomp_hurts_along_its_lane_and_misses_whoever_leaves_it(bool dodge)
    {
        var game = Alone();
        var stomper = (StompGroundMonster)game.SpawnMonster(7, new(0, 0, 4));
        game.WaitUntil(() => stomper.indicator.Size.Y > 0.5f, 12);
        var before = game.Fighter.HP;
        if (dodge) Step(game, Across(stomper.Object.Forward), 0.6f);
        // The hit area is on only while the stomp strikes, so switching on and then off frames the
        // whole blow.
        game.WaitUntil(() => stomper.hitCollider.IsActive, 3);
        game.WaitUntil(() => !stomper.hitCollider.IsActive, 3);
        Assert.Equal(dodge, game.Fighter.HP == before);
    }

    /// <summary>A sturdy, quick fighter that cannot kill, in a stage with its waves sent away.</summary>
    static Playthrough Alone()
    {
        var game = Playthrough.InBattle(stage: 10, head: 1, body: 18, legs: 18);
        game.ClearWaves();
        game.Fighter.Damage = 0;
        return game;
    }

    /// <summary>
    /// Holds only if nothing has hit the fighter since the battle began, as health is compared with
    /// its maximum.
    /// </summary>
    static bool Unhurt(Playthrough game) => game.Fighter.HP == game.Fighter.MaxHP;

    /// <summary>
    /// Moves for a set time and then lets go, so the fighter stands still again while the attack
    /// plays out.
    /// </summary>
    static void Step(Playthrough game, Vector2 stick, float seconds)
    {
        game.HoldStick(stick);
        game.Wait(seconds);
        game.HoldStick(Vector2.Zero);
    }

    /// <summary>The stick's way at right angles to a lane on the ground.</summary>
    static Vector2 Across(Vector3 lane) => new(lane.Z, -lane.X);
}
