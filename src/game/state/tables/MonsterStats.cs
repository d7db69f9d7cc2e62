namespace Merge;

/// <summary>What a kind of monster has grown to by some stage and wave.</summary>
/// <param name="Speed">Units a second.</param>
public readonly record struct MonsterStats(float Hp, float Damage, float Speed)
{
    const int FirstDampedStage = 15;
    const int DampingOrigin = 13;
    const float TableSpeedPerUnit = 5;

    /// <summary>A kind has its base stats in the second wave of its first stage, and less than those before it.</summary>
    public static MonsterStats At(PVEEnemyDataElements row, int stage, int wave)
    {
        float step = stage + wave - row.firstEncounter - 2;
        if (stage >= FirstDampedStage) step /= MathF.Sqrt(stage - DampingOrigin);

        return new(
            row.baseHp + step * row.hpIncrease,
            row.baseDamage + step * row.damageIncrease,
            (row.baseSpeed + step * row.speedIncrease) / TableSpeedPerUnit);
    }
}
