namespace Kelmora.Content;

/// <summary>The pests of the home road. Each function makes a new model, which runs or flies by itself.</summary>
public static class RoadEnemies
{
    /// <summary>The height of the middle of a flying rig.</summary>
    const float FlierMiddle = 1.1f;

    const float FlierScale = 0.8f;
    const float CreeperScale = 0.55f;
    const float HeadHeight = 2.2f;

    /// <summary>Fliers, at the height of the fighter's head above their origin.</summary>
    public static readonly Func<SceneObject>[] Head = [Flier(Fangwing.Look, HeadHeight), Flier(Hornet.Look, HeadHeight)];

    /// <summary>Hoverers round their own origin, which the road raises to the chest.</summary>
    public static readonly Func<SceneObject>[] Body = [Flier(Spook.Look, 0), Flier(Urchin.Look, 0)];

    /// <summary>Creepers, low enough to jump over.</summary>
    public static readonly Func<SceneObject>[] Leg = [Creeper(Snapper.Look), Creeper(Tusker.Look), Creeper(Lancer.Look)];

    static Func<SceneObject> Flier(MonsterLook look, float height) => Pest(look, FlierScale, height - FlierMiddle * FlierScale);

    static Func<SceneObject> Creeper(MonsterLook look) => Pest(look, CreeperScale, 0);

    static Func<SceneObject> Pest(MonsterLook look, float scale, float lift) => () => new SceneObject(look.Name).With(
        new BlobShadow { Radius = look.Radius * scale },
        (look with { Moves = Moves.Runner, Scale = scale }).Build().At(0, lift, 0));
}
