namespace Merge;

/// <summary>A fighter's effects, each at its <see cref="FXPVPPlayer"/> place.</summary>
public sealed class FXController : Component
{
    /// <summary>Every place that is asked for must hold an effect.</summary>
    public required ParticleEmitter[] FXList { get; init; }

    public void PlayOneShotFX(FXPVPPlayer fx) => FXList[(int)fx].Play();

    public void EnableFX(FXPVPPlayer fx) => FXList[(int)fx].Object.SetActive(true);

    public void DisableFX(FXPVPPlayer fx) => FXList[(int)fx].Object.SetActive(false);
}
