namespace Merge;

/// <param name="AttackSpeed">Shots a second.</param>
public sealed record BodyPlayerInfo(int Level, float HP, float AttackSpeed);
