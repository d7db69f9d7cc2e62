namespace Kelmora.Engine;

/// <summary>A mono sound. Its samples are made on first use, on whichever thread asks, and then shared by every run.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>False while reading <see cref="Samples"/> would still have to wait for the synthesis.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>From -1 to 1, at <see cref="SampleRate"/>.</summary>
    public float[] Samples => samples.Value;
}
