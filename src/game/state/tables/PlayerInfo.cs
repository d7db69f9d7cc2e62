namespace Merge;

/// <summary>The tables of what each part gives its wearer, by level, from 1.</summary>
public sealed record PlayerInfo
{
    public required IReadOnlyList<HeadPlayerInfo> Head { get; init; }
    public required IReadOnlyList<BodyPlayerInfo> Body { get; init; }
    public required IReadOnlyList<LegPlayerInfo> Leg { get; init; }
}
