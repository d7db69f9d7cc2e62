namespace Kelmora.Engine;

/// <summary>A named motion that lasts <paramref name="Duration"/> seconds, then loops or holds its last pose.</summary>
public sealed record AnimationState(string Name, float Duration, params Track[] Tracks)
{
    public bool Loops { get; init; }

    /// <summary>Seconds over which the pose of the state before melts into this one.</summary>
    public float Fade { get; init; } = 0.12f;

    /// <summary>In the order of their times.</summary>
    public AnimationEvent[] Events { get; init; } = [];
}
