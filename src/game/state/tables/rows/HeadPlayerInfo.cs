namespace Merge;

/// <param name="Dame">Damage a shot.</param>
public sealed record HeadPlayerInfo(int Level, float Dame);
