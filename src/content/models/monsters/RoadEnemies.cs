namespace Kelmora.Content;

/// <summary>The pests of the home road. Each function makes a new model, which runs or flies by itself.</summary>
public static class RoadEnemies
{
    /// <summary>Fliers at the height of the fighter's head.</summary>
    public static readonly Func<SceneObject>[] Head = [Flier(Snapper.Look, 0.7f, 1.5f)];

    /// <summary>Hoverers round their own origin, which the road raises to the chest.</summary>
    public static readonly Func<SceneObject>[] Body = [Flier(Snapper.Look, 0.7f, -0.7f)];

    /// <summary>Creepers, low enough to jump over.</summary>
    public static readonly Func<SceneObject>[] Leg = [Flier(Snapper.Look, 0.5f, 0)];

    static Func<SceneObject> Flier(MonsterLook look, float scale, float lift) => () => new SceneObject(look.Name).With(
        new BlobShadow { Radius = look.Radius * scale },
        (look with { Moves = Moves.Runner, Scale = scale }).Build().At(0, lift, 0));
}
