/*
 * Maps each scene index to the function that builds it, so the order matters.
 */
namespace Kelmora.Content;

public static class GameScenes
{
    /// <summary>By <see cref="Merge.SceneIndex"/>.</summary>
    public static readonly IReadOnlyList<Func<SceneObject>> All =
    [
        StartScene.Build,

        HomeScene.Build,

        BattleScene.Build,

        ArenaScene.Build,
    ];
}
