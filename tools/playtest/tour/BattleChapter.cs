/*
 * Pictures the battle from the loading clouds to the win and lose screens. Play runs four
 * independent stretches, and each starts its own playthroughs, so none relies on progress left by
 * another. Within a stretch the order matters: monsters, popups and the fighter's health carry
 * over from one picture to the next. Moments that depend on the game's own timing are awaited by
 * condition with a time limit, and fixed waits only let an animation reach the frame wanted.
 */
using Merge;

namespace Kelmora.Playtest;

sealed class BattleChapter : ITourChapter
{
    public string Name => "battle";

    public void Play(Action<Playthrough, string> snap)
    {
        Arrival(snap);
        Looks(snap);
        Warnings(snap);
        Screens(snap);
    }

    static void Arrival(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun();
        Playthrough.Equip(3, 3, 3);
        UserData.SetPVPLevel();
        // Goes through the matching screen instead of the InBattle shortcut, because the clouds
        // are what the first picture is about.
        MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(SceneIndex.Battle));
        // Both conditions are needed: the battle scene can be current while the screen still
        // covers it.
        game.WaitUntil(() => Scenes.CurrentIndex == SceneIndex.Battle && !MatchingScreen.Registered.IsShowing, 15);
        game.Wait(0.5f);
        snap(game, "clouds-leaving");

        game.Settle();
        game.HoldStick(new(0.5f, 0.6f));
        game.Wait(3);
        snap(game, "first-wave");
    }

    /// <summary>Each of the five places, in the middle of a fight.</summary>
    static void Looks(Action<Playthrough, string> snap)
    {
        string[] names = ["snow", "desert", "ruins", "city", "forest"];
        foreach (var (look, name) in names.Index())
        {
            // Stages run 2, 7, 12, 17 and 22 for looks 0 to 4, with heads and bodies from 6 to 14
            // and legs from 4 to 12, so the fighter grows with the stage.
            var game = Playthrough.InBattle(stage: 2 + 5 * look, head: 6 + 2 * look, body: 6 + 2 * look, legs: 4 + 2 * look, seed: look + 1);
            game.HoldStick(new(-0.6f, 0.3f));
            game.Wait(2);
            game.HoldStick(new(0.5f, -0.3f));
            game.Wait(2);
            game.HoldStick(Vector2.Zero);
            game.Wait(4);
            snap(game, $"look-{name}");
        }
    }

    static void Warnings(Action<Playthrough, string> snap)
    {
        var game = Playthrough.InBattle(stage: 25, head: 12, body: 14, legs: 10);
        game.ClearWaves();
        // Great health and no damage keep the fighter standing and the monsters alive long enough
        // for their warnings to be pictured.
        game.Fighter.HP = 1e6f;
        game.Fighter.Damage = 0;

        var boss = (BossRangeMonster)game.SpawnMonster(18, new(0, 0, 9));
        game.Wait(2.5f);
        snap(game, "boss");
        boss.Meteorite();
        game.Wait(0.9f);
        snap(game, "meteorites");
        // Removed before the next pictures, so that the boss does not go on attacking in them.
        boss.Recycle();
        game.Wait(2);

        game.Fighter.playerItemController.TakeBoosterItem();
        game.Wait(0.8f);
        snap(game, "booster-on");

        game.SpawnMonster(5, new(6, 0, 4));
        // Waits for the indicator to grow past 8 instead of for a set time, so the picture shows a
        // warning well drawn out.
        game.WaitUntil(() => game.Battle.MonsterList.OfType<DashMonster>().Any(dash => dash.indicator.Size.Y > 8), 15);
        snap(game, "dash-warning");
        game.ClearWaves();

        game.SpawnMonster(7, new(-4, 0, 3));
        game.WaitUntil(() => game.Battle.MonsterList.OfType<StompGroundMonster>().Any(stomp => stomp.indicator.Size.Y > 8), 15);
        snap(game, "stomp-warning");
        game.ClearWaves();

        game.SpawnMonster(4, new(2, 0, 1));
        game.WaitUntil(() => game.Battle.MonsterList.OfType<BoomMonster>().Any(bomb => bomb.IsLit), 10);
        // Counted from the moment the fuse is lit: the fuse is pictured at 0.3 s and the blast at
        // 1.1 s.
        game.Wait(0.3f);
        snap(game, "bomb-fuse");
        game.Wait(0.8f);
        snap(game, "bomb-blast");

        var system = game.Find<SpawnChestSystem>();
        // Starts 6 units up and off to the side, so that it is still falling after the two seconds
        // before the first picture.
        var chest = system.chestPrefab.Spawn(game.Fighter.Position + new Vector3(3, 6, 5));
        chest.Init(system);
        game.Wait(2);
        snap(game, "chest-falling");
        game.WaitUntil(() => !chest.IsFalling, 10);
        game.Wait(0.2f);
        snap(game, "chest-landed");
        game.WaitUntil(() => Scenes.FindAll<ItemPVE>().Any(), 10);
        game.Wait(0.6f);
        snap(game, "pickup");

        // Each power-up walked over lights its icon down the left, whose ring runs down on its own clock.
        ItemPVEType[] powerUps = [ItemPVEType.SHEILD, ItemPVEType.DAMAGE, ItemPVEType.ATTACKSPEED, ItemPVEType.SPEED];
        foreach (var kind in powerUps)
        {
            // The enum's value is the index into the prefabs, so the two orders must agree.
            // Spawning at the fighter's own position spares the walk.
            chest.itemPrefabArr[(int)kind].Spawn(game.Fighter.Position);
            // Four waits of 1.5 s put the first power-up about 6 s in when the picture is taken,
            // so the rings stand at different points.
            game.Wait(1.5f);
        }
        snap(game, "power-ups");
    }

    static void Screens(Action<Playthrough, string> snap)
    {
        var first = Playthrough.InBattle(stage: 1, head: 18, body: 18, legs: 18);
        first.WaitUntil(() => first.IsShown("TutorialHand"), 60);
        first.Wait(0.5f);
        snap(first, "tutorial-booster");

        var game = Playthrough.InBattle(stage: 3, head: 4, body: 4, legs: 4);
        game.Wait(4);
        game.Press("PauseButton");
        snap(game, "pause-menu");
        game.Press("Resume");

        game.Press("BoosterButton");
        snap(game, "booster-offer");
        game.Press("BoosterClose");
        game.Press("X2Button");
        snap(game, "x2-offer");
        game.Press("X2Close");

        // Far more damage than a fighter of level 4 parts can take, so the fall comes at once.
        game.Fighter.ApplyDamage(1e6f);
        game.Wait(1);
        snap(game, "fallen");
        game.WaitUntil(() => game.IsShown("ReviveOffer"), 10);
        game.Wait(0.5f);
        snap(game, "revive-offer");
        // Pressed without adding diamonds first, to bring up the refusal. The offer stays open and
        // is closed by hand below.
        game.Press("ReviveDiamond");
        game.Wait(0.3f);
        snap(game, "revive-too-few-diamonds");
        game.Press("ReviveClose");
        game.Wait(1.5f);
        snap(game, "end-lose");

        var won = Playthrough.InBattle(stage: 4, head: 18, body: 18, legs: 18);
        // Top parts on an early stage win without steering; the stick is set once and left there.
        won.HoldStick(new(0.3f, 0.3f));
        won.WaitUntil(() => won.IsShown("EndScreen"), 180);
        won.Wait(1.3f);
        snap(won, "end-win");
        won.Press("WheelClaim");
        // The claim may lead to an ad or straight on, so either sign ends the wait, and the ad is
        // claimed only if it came.
        won.WaitUntil(() => won.CanPress("AdClaim") || !won.IsShown("EndHome"), 15);
        if (won.CanPress("AdClaim")) won.Press("AdClaim");
        won.Wait(0.2f);
        snap(won, "end-coins-flying");
        won.WaitUntil(() => !won.IsShown("EndHome"), 5);
        won.Wait(0.6f);
        snap(won, "wheel-paid");
    }
}
