using Merge;

namespace Kelmora.Tests.Game.Pve;

/// <summary>
/// The battle starts spawning behind the clouds: the first sight must still be the first wave coming, nobody may be
/// hurt before they have gone, nor wait long after.
/// </summary>
public sealed class ArrivalTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    [InlineData(40, 3)]
    [InlineData(100, 6)]
    public void The_first_sight_is_the_first_wave_still_coming_nobody_is_hurt_under_the_clouds_and_a_monster_is_in_sight_soon_after(int stage, int seed)
    {
        var game = Playthrough.FirstRun(seed);
        Playthrough.Equip(1, 1, 1);
        for (var reached = 1; reached < stage; reached++) UserData.SetPVPLevel();
        MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(SceneIndex.Battle));
        game.WaitUntil(() => Scenes.CurrentIndex == SceneIndex.Battle, 10);
        Assert.DoesNotContain(game.Battle.enemySpawnPoints, point => InSight(point.Position));

        var seen = false;
        while (!game.IsSettled)
        {
            Assert.Equal(game.Fighter.MaxHP, game.Fighter.HP);
            if (!seen && !MatchingScreen.Registered.IsShowing)
            {
                // The frame in which the clouds start to part.
                seen = true;
                var battle = game.Battle;
                Assert.True(game.Reads("Wave 1/3"));
                Assert.Equal(0, battle.CurrentKill);
                Assert.True(battle.MonsterList.Count < ReadSOData.Registered.TotalEnemyPVE(stage, 1), "The first wave has all come already.");
            }
            game.Step();
        }
        Assert.True(seen);

        var settledAt = Time.Now;
        game.WaitUntil(() => game.Battle.MonsterList.Any(monster => InSight(monster.Position)), 10);
        Assert.InRange(Time.Now - settledAt, 0, 3.2);
    }

    static bool InSight(Vector3 point) => Camera.Main!.WorldToScreen(point) is var seen && seen.Z > 0
        && new Rect(Vector2.Zero, Canvas.Resolution).Contains(seen.XY());
}
