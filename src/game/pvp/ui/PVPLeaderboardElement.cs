namespace Merge;

/// <summary>One row of the live standings.</summary>
public sealed class PVPLeaderboardElement : Component
{
    public required Label nametxt { get; init; }
    public required Label killtxt { get; init; }

    /// <summary>Shown on the row of the player's own fighter, so that it can find itself.</summary>
    public SceneObject? playerMark { get; init; }

    public void UpdateUI(string name, int kill) => (nametxt.Text, killtxt.Text) = (name, kill.ToString());

    public void MarkPlayer(bool isPlayer) => playerMark?.SetActive(isPlayer);
}
