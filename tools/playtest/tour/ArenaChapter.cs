using Merge;

namespace Kelmora.Playtest;

/// <summary>A match in the arena, from the first look at the fighters to the final table.</summary>
sealed class ArenaChapter : ITourChapter
{
    public string Name => "arena";

    public void Play(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun(seed: 3);
        // A player some way into the game, so that the opponents wear a mixture of creatures.
        UserData.SetName("Kira");
        UserData.SetHeadLevel(9);
        UserData.SetBodyLevel(6);
        UserData.SetLegLevel(11);
        game.Travel(SceneIndex.Arena);
        var director = game.Find<PVPGameController>();
        var you = director.allPlayer.Single(fighter => fighter.IsPlayer);
        game.Wait(0.6f);
        snap(game, "match");

        // Standing still until an opponent comes and lands a punch from where it stops.
        game.HoldStick(Vector2.Zero);
        game.WaitUntil(() => you.HP < you.MaxHP, 30);
        game.Step(4);
        snap(game, "struck");

        // Steer toward the nearest fighter, as a player would, so that the camera is where the punches are.
        game.WaitUntil(() => Chase(game, director, you) && you.DamageCount > 0, 40);
        game.Step(4);
        snap(game, "hit");

        game.WaitUntil(() => Chase(game, director, you) && Scenes.FindAll<NotiKillElement>().Any(slot => slot.IsShowintNoti), 40);
        game.Wait(0.5f);
        snap(game, "kill-feed");

        // Several fighters at one brawl, where the name plates crowd each other.
        game.WaitUntil(() => Chase(game, director, you) && Near(director, you, 10) >= 2, 25);
        snap(game, "crowd");

        game.WaitUntil(() => Chase(game, director, you) && director.TimePlay < 20, 60);
        snap(game, "standings");

        game.HoldStick(Vector2.Zero);
        game.WaitUntil(() => !director.IsPlayGame, 30);
        game.Wait(3.5f);
        snap(game, "final-table");
    }

    static int Near(PVPGameController director, PlayerPVPInfo you, float distance) =>
        director.allPlayer.Count(fighter => fighter != you && Vector3.Distance(fighter.Position, you.Position) < distance);

    static bool Chase(Playthrough game, PVPGameController director, PlayerPVPInfo you)
    {
        var nearest = director.allPlayer.Where(fighter => fighter != you).MinBy(fighter => Vector3.Distance(fighter.Position, you.Position))!;
        var way = (nearest.Position - you.Position).XZ();
        game.HoldStick(way.Length() > 4.5f ? way.Normalized() : Vector2.Zero);
        return true;
    }
}
