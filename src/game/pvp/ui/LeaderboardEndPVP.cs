namespace Merge;

/// <summary>One row of the final standings.</summary>
public sealed class LeaderboardEndPVP : Component
{
    public required Label nametxt { get; init; }
    public required Label killtxt { get; init; }
    public required Label deathtxt { get; init; }
    public required Label damagetxt { get; init; }

    /// <inheritdoc cref="PVPLeaderboardElement.playerMark"/>
    public SceneObject? playerMark { get; init; }

    public void MarkPlayer(bool isPlayer) => playerMark?.SetActive(isPlayer);

    /// <summary>The damage is shown in whole points, never rounded up.</summary>
    public void SetUI(string name, int kill, int death, float damage) =>
        (nametxt.Text, killtxt.Text, deathtxt.Text, damagetxt.Text) = (name, kill.ToString(), death.ToString(), ((int)damage).ToString());
}
