namespace Merge;

/// <summary>The places in a fighter's <see cref="FXController"/>. The Take entries burst once; the others last while their cause does.</summary>
public enum FXPVPPlayer
{
    Sheild = 0,
    TakeHealth = 1,
    TakeSpeed = 2,
    TakeDamage = 3,
    TakeAttackSpeed = 4,
    FXSpeed = 5,
    FXDamage = 6,
    FXAttackSpeed = 7,
    FXAllItem = 8,
}
