namespace Merge;

/// <summary>Joins the arena's screens to its director, and leads home.</summary>
public sealed class UIPVPManager : Component
{
    public required PVPGameController gameManager { get; init; }
    public required UIGamePlayPVP uiGamePlay { get; init; }
    public required UIEndPVP uiEndPVP { get; init; }

    public UIGamePlayPVP UIGameplay => uiGamePlay;

    public void EnableUIEndGame()
    {
        uiEndPVP.Object.SetActive(true);
        uiEndPVP.SetLeaderboard(gameManager.LeaderBoard);
    }

    /// <summary>Nothing of the match is kept.</summary>
    public void LoadMainScene() => MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(SceneIndex.Home));
}
