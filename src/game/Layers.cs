namespace Merge;

/// <summary>Collider layers, as masks.</summary>
public static class Layers
{
    public const int Default = 1 << 0;
    public const int Fighter = 1 << 1;

    /// <summary>What the fighter shoots at: monsters and chests.</summary>
    public const int Enemy = 1 << 2;

    public const int Pickup = 1 << 3;

    /// <summary>What a part can be dropped on: cells, the character and the sell slot.</summary>
    public const int Board = 1 << 4;
}
