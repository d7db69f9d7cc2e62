namespace Merge;

/// <summary>
/// Drops four chests ten seconds apart as the battle begins, whatever the battle does meanwhile, and replaces each broken
/// one ten seconds later, for as long as the battle goes on.
/// </summary>
public sealed class SpawnChestSystem : Component
{
    const int OpeningChests = 4;
    const float Period = 10; // seconds

    readonly List<Chest> chestList = [];
    Wait wait10s;

    public required PVEController controller { get; init; }
    public required Template<Chest> chestPrefab { get; init; }
    public required float spawnPosY { get; init; }
    public required float minPosX { get; init; }
    public required float maxPosX { get; init; }
    public required float minPosZ { get; init; }
    public required float maxPosZ { get; init; }

    public IReadOnlyList<Chest> ChestList => chestList;

    public void SpawnChest()
    {
        var point = new Vector3(Rng.Range(minPosX, maxPosX), spawnPosY, Rng.Range(minPosZ, maxPosZ));
        var chest = chestPrefab.Spawn(point);
        chest.Init(this);
        chestList.Add(chest);
    }

    public void RemoveChest(Chest chestRemove)
    {
        if (chestList.Remove(chestRemove)) controller.StartFightRoutine(this, Replace());
    }

    protected override void OnStart()
    {
        wait10s = Wait.Seconds(Period);
        // The opening asks after neither the pause nor the end: a chest that drops behind the end screen harms nothing,
        // and only a replacement waits on the battle going on.
        StartRoutine(Opening());
    }

    IEnumerator<Wait> Opening()
    {
        for (var i = 0; i < OpeningChests; i++)
        {
            SpawnChest();
            yield return wait10s;
        }
    }

    IEnumerator<Wait> Replace()
    {
        yield return wait10s;
        SpawnChest();
    }
}
