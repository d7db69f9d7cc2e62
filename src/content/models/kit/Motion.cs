namespace Kelmora.Content;

/// <summary>Curves for writing poses, over a state's time from 0 to 1. None of them allocates.</summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1; <paramref name="lag"/> is a share of one swing.</summary>
    public static float Wave(float t, float cycles = 1, float lag = 0) => MathF.Sin((t * cycles - lag) * MathF.Tau);

    /// <summary>Bounces between 0 and 1, like a ball.</summary>
    public static float Hop(float t, float hops = 1) => MathF.Abs(MathF.Sin(t * hops * MathF.PI));

    /// <summary>Rises from 0 to 1 and falls back between two times.</summary>
    public static float Pulse(float t, float from, float to) => t <= from || t >= to ? 0 : Hop((t - from) / (to - from));

    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float At, float Value)> keys)
    {
        if (t <= keys[0].At) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t >= keys[i].At) continue;
            var share = (t - keys[i - 1].At) / (keys[i].At - keys[i - 1].At);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, share * share * (3 - 2 * share));
        }
        return keys[^1].Value;
    }

    /// <summary>A scale that grows taller by a share (or, below 0, squashes) and keeps its volume.</summary>
    public static Vector3 Stretch(float share) => new(1 / MathF.Sqrt(1 + share), 1 + share, 1 / MathF.Sqrt(1 + share));
}
