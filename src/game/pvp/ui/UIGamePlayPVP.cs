namespace Merge;

/// <summary>The arena's screen during the match: the clock, the live standings, the kill notices and the way home.</summary>
public sealed class UIGamePlayPVP : Component
{
    /// <summary>Set with the scene: the manager refers back to this screen.</summary>
    public UIPVPManager uiManager { get; set; } = null!;

    /// <summary>Top first; no more rows than fighters.</summary>
    public required IReadOnlyList<PVPLeaderboardElement> leaderboardList { get; init; }

    public required Label timetxt { get; init; }
    public required Button buttonHome { get; init; }

    /// <summary>In the order in which they are taken.</summary>
    public required IReadOnlyList<NotiKillElement> notiKill { get; init; }

    /// <summary>Minutes and seconds, neither padded: 0:59, 0:5, 1:0.</summary>
    public void UpdateTimer(int totalSecond) => timetxt.Text = $"{totalSecond / 60}:{totalSecond % 60}";

    public void FetchLeaderboard(IReadOnlyList<PlayerPVPInfo> leaderboardData)
    {
        for (var i = 0; i < leaderboardList.Count; i++)
        {
            leaderboardList[i].UpdateUI(leaderboardData[i].userName, leaderboardData[i].currentKill);
            leaderboardList[i].MarkPlayer(leaderboardData[i].IsPlayer);
        }
    }

    /// <summary>Into the first free slot; with none free, the notice is dropped.</summary>
    public void ShowNotiKill(string notistring)
    {
        if (notiKill.FirstOrDefault(slot => !slot.IsShowintNoti) is not { } slot) return;
        slot.Object.SetActive(true);
        slot.ShowNoti(notistring);
    }

    public void OnClickBtnHome() => uiManager.LoadMainScene();

    protected override void OnCreate() => buttonHome.Clicked += OnClickBtnHome;
}
