namespace Merge;

/// <summary>Floats down under its umbrella, lands, and breaks at the first shot into one pickup.</summary>
public sealed class Chest : Component
{
    const float FallSpeed = 1.5f; // units a second

    bool isFalling;

    public required IReadOnlyList<Template<ItemPVE>> itemPrefabArr { get; init; }
    public required SceneObject Umbrella { get; init; }
    public required ParticleEmitter chestFX { get; init; }
    /// <summary>Given by the system that drops the chest, when it takes it from the pool.</summary>
    public SpawnChestSystem spawnChestSystem { get; private set; } = null!;

    public bool IsFalling => isFalling;

    public void Init(SpawnChestSystem controller)
    {
        isFalling = true;
        Umbrella.SetActive(true);
        spawnChestSystem = controller;
    }

    public void BreakChest()
    {
        Rng.Pick(itemPrefabArr).Spawn(Position);
        spawnChestSystem.RemoveChest(this);
        this.Recycle();
    }

    protected override void OnUpdate()
    {
        if (!isFalling) return;

        // Lands on exactly 0: aiming and bullets tell a landed chest by that height.
        Position = Position.MoveTowards(Position with { Y = 0 }, FallSpeed * Time.Delta);
        if (Position.Y != 0) return;
        isFalling = false;
        Umbrella.SetActive(false);
        chestFX.Play();
    }
}
