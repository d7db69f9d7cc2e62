namespace Kelmora.Content;

/// <summary>The looks of the monsters, by their id in the monster table.</summary>
public static class MonsterModels
{
    const float ShadowSpread = 1.25f;

    static readonly MonsterLook[] Roster =
    [
        Snapper.Look, Sporeshot.Look, Fangwing.Look, Sizzler.Look, Tusker.Look, Triclaw.Look, Thumper.Look,
        Bruiser.Look, Hexer.Look, Keg.Look, Lancer.Look, Stinger.Look, Cragfoot.Look,
        Gazer.Look, TrollKing.Look, BoneQueen.Look, BullKing.Look, CinderWyrm.Look,
    ];

    /// <summary>Ids run from 1 to this.</summary>
    public static int Count => Roster.Length;

    /// <summary>A new copy. Its animator knows the bool "IsRuning" and the triggers "Attack" and "Skill".</summary>
    /// <param name="onShot">Called once in each attack, as the blow or the shot leaves.</param>
    public static MonsterModel Build(int id, Action<Animator>? onShot = null)
    {
        var look = Roster[id - 1];
        var radius = look.Radius * look.Scale;
        var animator = look.Build().With(new BlobShadow { Radius = radius * ShadowSpread }, onShot is null ? null : new ShotCue(onShot));
        return new(animator.Object, animator, radius, look.Height * look.Scale, look.Muzzle * look.Scale);
    }
}
