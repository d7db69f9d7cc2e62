/*
 * Makes the drum sounds once, as arrays of samples held in static fields. Tonal drums come from
 * Glide, noisy ones from filtered Noise put through Shape, and some mix the two. The arrays are
 * shared by every use, so a caller must copy a sound before changing it.
 */
using static Kelmora.Content.Synth;

namespace Kelmora.Content;

/// <summary>The kit that every loop plays.</summary>
static class Drums
{
    public static readonly float[] Kick = Mix(Glide(150, 42, 0.4, 0.16), Gain(Glide(900, 200, 0.02, 0.006), 0.25));

    public static readonly float[] SoftKick = LowPass(Glide(110, 45, 0.35, 0.12), 400);

    public static readonly float[] Snare = Mix(
        Gain(Shape(BandPass(Noise(0.25, 11), 2200, 0.9), 0.07), 0.9),
        Gain(Glide(230, 160, 0.12, 0.04), 0.6));

    /// <summary>
    /// Two very short bursts and a longer one, started 0.011 apart, so that they blur into one
    /// clap.
    /// </summary>
    public static readonly float[] Clap = Sequence(0.011,
        Shape(BandPass(Noise(0.03, 12), 1400, 1.2), 0.006),
        Shape(BandPass(Noise(0.03, 13), 1400, 1.2), 0.006),
        Shape(BandPass(Noise(0.2, 14), 1400, 1.2), 0.05));

    public static readonly float[] Rim = Mix(Glide(1700, 1500, 0.05, 0.012), Gain(Shape(BandPass(Noise(0.04, 15), 3000, 2), 0.01), 0.4));

    public static readonly float[] Hat = Shape(HighPass(Noise(0.06, 16), 7500, 0.9), 0.018);

    public static readonly float[] OpenHat = Shape(HighPass(Noise(0.3, 17), 7000, 0.9), 0.09);

    public static readonly float[] Shaker = Shape(BandPass(Noise(0.09, 18), 6500, 1.2), 0.03, attack: 0.012);

    public static readonly float[] LowTom = Glide(140, 90, 0.3, 0.1);

    public static readonly float[] HighTom = Glide(210, 140, 0.25, 0.08);

    /// <summary>Noise that strikes and dies away.</summary>
    static float[] Shape(float[] noise, double decay, double attack = 0.001)
    {
        // At least one sample, so that the division below never has a zero divisor.
        var rise = Math.Max(1, Samples(attack));
        var result = new float[noise.Length];
        // Multiplies a linear rise, an exponential fall and a fade over the last 40 samples. With
        // a decay of 0.07 the fall is down to about 37% after 0.07 seconds. The first and last
        // samples come out at zero, so the sound neither starts nor stops with a click.
        for (var i = 0; i < noise.Length; i++)
            result[i] = (float)(noise[i] * Math.Min(1, (double)i / rise) * Math.Exp(-(double)i / Rate / decay) * Math.Min(1, (noise.Length - 1.0 - i) / 40));
        return result;
    }
}
