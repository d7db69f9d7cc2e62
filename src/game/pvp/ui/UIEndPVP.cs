namespace Merge;

/// <summary>The final standings, which pop in row after row under a title that grows into place.</summary>
public sealed class UIEndPVP : Component
{
    const float TitleDelay = 0.5f; // seconds
    const float TitleSeconds = 2;
    const float HeaderSeconds = 2.5f;
    const float RowStagger = 0.24f; // seconds more for each lower row

    public required Button clickBtn { get; init; }

    /// <summary>Set with the scene: the manager refers back to this screen.</summary>
    public UIPVPManager uiManager { get; set; } = null!;

    /// <summary>Top first; no more rows than fighters.</summary>
    public required IReadOnlyList<LeaderboardEndPVP> leaderboard { get; init; }

    public required SceneObject title { get; init; }
    public required SceneObject header { get; init; }

    public void SetLeaderboard(IReadOnlyList<PlayerPVPInfo> leaderboardData)
    {
        this.DelayFunction(() =>
        {
            title.TweenScale(1, TitleSeconds);
            header.TweenScale(1, HeaderSeconds);
        }, TitleDelay);

        for (var i = 0; i < leaderboard.Count; i++)
        {
            var (row, fighter) = (leaderboard[i], leaderboardData[i]);
            row.Object.LocalScale = Vector3.Zero;
            row.SetUI(fighter.userName, fighter.currentKill, fighter.deathCount, fighter.damageCount);
            row.MarkPlayer(fighter.IsPlayer);
            row.TweenScale(1, i * RowStagger).SetEase(Ease.OutBack);
        }
    }

    public void OnClickBtnLoadScene() => uiManager.LoadMainScene();

    protected override void OnCreate() => clickBtn.Clicked += OnClickBtnLoadScene;
}
