/*
 * Runs two kinds of routine on a pooled object: a countdown that hands it back through
 * ClonePoolManager, and a once-a-second watch that starts a zero-second countdown when the sound
 * or the particles have stopped. OnStart finds what to watch, and later hand-outs start the
 * routines again from OnFastInstantiate. OnFastDestroy stops them, so none carries over into the
 * next use.
 */
namespace Orvane.Core.Runtime.Pool;

/// <summary>Takes a pooled object back to its pool after a delay, or once its sound or its particles have ended.</summary>
public sealed class UniversalDespawner : Component, IClonePoolItem
{
    const float WatchInterval = 1; // seconds

    AudioSource? aSource;
    ParticleEmitter? pSystem;
    /// <summary>
    /// False until OnStart has run, so a hand-out before that starts no watch; OnStart starts it
    /// instead.
    /// </summary>
    bool needCheck;

    public int TargetPoolID { get; set; }
    public bool DespawnDelayed { get; init; }

    /// <summary>Seconds.</summary>
    public float Delay { get; init; }

    public bool DespawnOnParticlesDead { get; init; }
    public bool ResetParticleSystem { get; init; }
    public bool DespawnOnAudioSourceStop { get; init; }

    public void OnFastInstantiate()
    {
        if (DespawnDelayed) StartRoutine(DespawnAfter(Delay));
        if (needCheck) StartRoutine(Watch());
        if (DespawnOnParticlesDead && ResetParticleSystem) ForEachEmitter(static emitter => emitter.Play());
    }

    public void OnFastDestroy()
    {
        StopAllRoutines();
        if (DespawnOnParticlesDead && ResetParticleSystem) ForEachEmitter(static emitter => emitter.Clear());
    }

    protected override void OnStart()
    {
        if (DespawnDelayed) StartRoutine(DespawnAfter(Delay));
        if (DespawnOnAudioSourceStop)
        {
            aSource = Object.GetInChildren<AudioSource>();
            needCheck = true;
        }
        if (DespawnOnParticlesDead)
        {
            pSystem = Object.GetInChildren<ParticleEmitter>();
            needCheck = true;
        }
        if (needCheck) StartRoutine(Watch());
    }

    /// <summary>Whether the watched system, or any system under it, still emits or has a particle alive.</summary>
    bool AnyParticlesLive() => pSystem!.Object.GetAllInChildren<ParticleEmitter>().Any(static emitter => emitter.IsPlaying);

    void ForEachEmitter(Action<ParticleEmitter> act)
    {
        // Null before OnStart, and when no emitter was found.
        if (pSystem is null) return;
        foreach (var emitter in pSystem.Object.GetAllInChildren<ParticleEmitter>()) act(emitter);
    }

    IEnumerator<Wait> DespawnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StopAllRoutines();
        if (ClonePoolManager.Instance is null)
        {
            Log.Error($"The ClonePoolManager is missing or disabled, so {Object.Name} cannot go back to its pool by itself.");
            yield break;
        }
        // The pool is looked up by TargetPoolID; the object's own template matters only when that
        // id has no pool yet.
        ClonePoolManager.GetPool(TargetPoolID, Object.Origin)?.FastDestroy(Object);
    }

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(WatchInterval);
            // A missing source or emitter never counts as finished. With a sound that ends after
            // 2.3 seconds, the check at about 3 seconds is the first to see it.
            if ((DespawnOnAudioSourceStop && aSource is { IsPlaying: false }) || (DespawnOnParticlesDead && pSystem is not null && !AnyParticlesLive()))
            {
                StartRoutine(DespawnAfter(0));
                yield break;
            }
        }
    }
}
