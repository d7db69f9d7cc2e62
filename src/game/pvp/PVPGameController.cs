namespace Merge;

/// <summary>
/// Runs the arena's sixty seconds: names, places and dresses the fighters, shows them once the clouds have gone, keeps the
/// standings in order of kills and opens the end screen when the clock runs out. A match saves and pays nothing.
/// </summary>
public sealed class PVPGameController : Component
{
    const float MatchSeconds = 60;

    /// <summary>Start places are whole numbers in [-30, 30) on each axis.</summary>
    const int FieldFrom = -30, FieldTo = 30;

    /// <summary>An opponent's parts are the player's, each shifted by a whole number in [-3, 3).</summary>
    const int ShiftFrom = -3, ShiftTo = 3;

    /// <summary>How far a start place that falls on an obstacle may be moved off it.</summary>
    const float StartPlaceSlack = 12;

    float timePlay;
    bool isEndGame;

    /// <summary>Exactly one of them is the player. After the first sort it is also the standings, best first.</summary>
    public required List<PlayerPVPInfo> allPlayer { get; set; }

    public required UIGamePlayPVP uiGamePlay { get; init; }
    /// <summary>Set with the scene: the manager refers back to this director.</summary>
    public UIPVPManager uiManager { get; set; } = null!;

    /// <summary>Holds every fighter; inactive until the fighters are shown.</summary>
    public required SceneObject charContainer { get; init; }

    public bool IsPlayGame => timePlay > 0;
    public IReadOnlyList<PlayerPVPInfo> LeaderBoard => allPlayer;
    public UIGamePlayPVP UIGamePlay => uiGamePlay;

    /// <summary>Seconds left.</summary>
    public float TimePlay => timePlay;

    public void UpdateLeaderBoard()
    {
        // A stable sort: fighters with as many kills keep the order of the last standings.
        allPlayer = [.. allPlayer.OrderByDescending(fighter => fighter.currentKill)];
        uiGamePlay.FetchLeaderboard(allPlayer);
    }

    public void EndGame()
    {
        isEndGame = true;
        uiManager.EnableUIEndGame();
    }

    protected override void OnStart()
    {
        isEndGame = false;
        var (head, body, leg) = (UserData.GetHeadLevel(), UserData.GetBodyLevel(), UserData.GetLegLevel());
        foreach (var fighter in allPlayer)
        {
            fighter.UserName = fighter.IsPlayer ? UserData.GetName() : ReadSOData.Registered.RandomUserName();
            fighter.Position = StartPlace();
            if (fighter.IsPlayer) fighter.Init(head, body, leg);
            else fighter.Init(head + Shift(), body + Shift(), leg + Shift());
        }

        timePlay = MatchSeconds;
        UpdateLeaderBoard();
        StartRoutine(Reveal());
    }

    protected override void OnUpdate()
    {
        timePlay -= Time.Delta;
        if (timePlay > 0) uiGamePlay.UpdateTimer((int)timePlay);
        else if (!isEndGame) EndGame();
    }

    /// <summary>The clock is already running behind the clouds: those seconds are part of the match.</summary>
    IEnumerator<Wait> Reveal()
    {
        while (MatchingScreen.Registered.IsShowing) yield return Wait.Frame;
        charContainer.SetActive(true);
    }

    /// <summary>A random place, moved off any obstacle it falls on so that nobody starts wedged in a pillar.</summary>
    static Vector3 StartPlace()
    {
        var place = new Vector3(Rng.Range(FieldFrom, FieldTo), 0, Rng.Range(FieldFrom, FieldTo));
        return NavGrid.Current?.Nearest(place, StartPlaceSlack) ?? place;
    }

    static int Shift() => Rng.Range(ShiftFrom, ShiftTo);
}
