namespace Merge;

/// <summary>A stream of "$" over the road that shows the income ticking, faster at the top tap level.</summary>
public sealed class SpawnTextPopup : Component
{
    float timeSpawn;
    float timeSpawnMaxTab;

    public required Template<FloatingNumber> textPopup { get; init; }

    /// <summary>Where the "$" rise from, and how fast the income runs.</summary>
    public required GameManager gameManager { get; init; }

    public void SpawnEffect(Vector3 position, string text) => FloatingNumber.Spawn(textPopup, position, text);

    protected override void OnCreate()
    {
        (timeSpawn, timeSpawnMaxTab) = (0.35f, 0.15f);
        StartRoutine(Stream());
    }

    IEnumerator<Wait> Stream()
    {
        while (true)
        {
            SpawnEffect(gameManager.RandomTextSpawnPoint().Position, "$");
            yield return Wait.Seconds(gameManager.inComeontroller.IsMaxTabCount ? timeSpawnMaxTab : timeSpawn);
        }
    }
}
