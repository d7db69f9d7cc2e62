namespace Merge;

/// <summary>A monster that a stage brings for certain.</summary>
/// <param name="condition">Its place among all the stage's monsters, from 0.</param>
public sealed record PVESpawnCondition(int battle, int enemy, int condition, int count);
