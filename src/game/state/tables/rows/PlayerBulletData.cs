namespace Merge;

/// <param name="type">The bullet's look, from 1 to 7.</param>
/// <param name="count">Bullets a shot.</param>
public sealed record PlayerBulletData(int level, int type, int count);
