namespace Merge;

/// <summary>As the stat labels show them. The battle counts speed in whole fours and the radius in whole tens.</summary>
public sealed record LegPlayerInfo(int Level, int Speed, int AttackRadius);
