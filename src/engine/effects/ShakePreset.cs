namespace Kelmora.Engine;

/// <param name="Strength">World units, at the start.</param>
/// <param name="Duration">Seconds until it has died away.</param>
/// <param name="Frequency">Swings a second.</param>
public sealed record ShakePreset(float Strength, float Duration, float Frequency = 14);
