using Merge;

namespace Kelmora.Playtest;

public sealed partial class Playthrough
{
    /// <summary>A player with the given parts on, arrived in a battle of the given stage, the clouds gone.</summary>
    public static Playthrough InBattle(int stage = 2, int head = 1, int body = 1, int legs = 1, int seed = 1)
    {
        var game = FirstRun(seed);
        Equip(head, body, legs);
        for (var reached = UserData.GetPVPLevel(); reached < stage; reached++) UserData.SetPVPLevel();
        return game.Travel(SceneIndex.Battle);
    }

    public static void Equip(int head, int body, int legs)
    {
        UserData.SetHeadLevel(head);
        UserData.SetBodyLevel(body);
        UserData.SetLegLevel(legs);
    }

    /// <summary>The director of the battle under way.</summary>
    public PVEController Battle => Find<PVEController>();

    public PlayerPVEInfo Fighter => Battle.playerController;

    /// <summary>Ends the waves and sends the monsters away, so that a test or a picture can bring its own.</summary>
    public void ClearWaves()
    {
        Battle.StopAllRoutines();
        foreach (var monster in Battle.MonsterList.ToList()) monster.Recycle();
        Battle.MonsterList.Clear();
    }

    /// <summary>A monster of the kind, set up for this stage's last wave, at an offset from the fighter.</summary>
    public MonsterController SpawnMonster(int id, Vector3 offset) => SpawnMonster(Battle, id, offset);

    /// <summary>The same in a battle already found, for callers that spawn many and should not search the scene each time.</summary>
    public static MonsterController SpawnMonster(PVEController battle, int id, Vector3 offset)
    {
        var monster = battle.monsterControllerPrefab[id - 1].Spawn(battle.playerController.Position + offset);
        monster.Init(battle, battle.Stage, 3);
        battle.MonsterList.Add(monster);
        return monster;
    }
}
