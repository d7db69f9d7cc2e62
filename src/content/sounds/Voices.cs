using static Kelmora.Content.Synth;

namespace Kelmora.Content;

/// <summary>The instruments that the loops and the effects share. Each makes one note of a frequency for a number of seconds.</summary>
static class Voices
{
    /// <summary>A soft, round bass.</summary>
    public static float[] Bass(double frequency, double seconds) =>
        Mix(Held(Wave.Triangle, frequency, seconds, 0.006, 0.04), Gain(Held(Wave.Sine, frequency / 2, seconds, 0.006, 0.04), 0.6));

    /// <summary>A buzzing, filtered bass for the battles.</summary>
    public static float[] DriveBass(double frequency, double seconds) =>
        Mix(LowPass(Synth.Pluck(Wave.Saw, frequency, seconds, 0.25), 700, 1.1), Gain(Held(Wave.Sine, frequency, seconds, 0.004, 0.03), 0.7));

    /// <summary>A warm pad of three slightly detuned saws, swelling in.</summary>
    public static float[] Pad(double frequency, double seconds) => LowPass(Mix(
            Held(Wave.Saw, frequency, seconds, seconds * 0.3, seconds * 0.3),
            Held(Wave.Saw, frequency * 1.004, seconds, seconds * 0.3, seconds * 0.3),
            Held(Wave.Saw, frequency * 0.996, seconds, seconds * 0.3, seconds * 0.3)), 1100, 0.7);

    /// <summary>A mellow electric piano.</summary>
    public static float[] Keys(double frequency, double seconds) =>
        Mix(Synth.Pluck(Wave.Sine, frequency, seconds + 0.4, 0.5), Gain(Synth.Pluck(Wave.Sine, frequency * 2, seconds + 0.4, 0.15), 0.3));

    /// <summary>A short, bright stab of a chord tone.</summary>
    public static float[] Stab(double frequency, double seconds) =>
        LowPass(Synth.Pluck(Wave.Square, frequency, Math.Min(seconds, 0.25), 0.08), 2200, 0.9);

    /// <summary>A soft flute-like lead for the lobby.</summary>
    public static float[] Flute(double frequency, double seconds) =>
        Mix(Held(Wave.Triangle, frequency, seconds, 0.03, 0.08), Gain(Held(Wave.Sine, frequency * 2, seconds, 0.05, 0.08), 0.15));

    /// <summary>A bold square lead for the battles.</summary>
    public static float[] Lead(double frequency, double seconds) =>
        LowPass(Mix(Held(Wave.Square, frequency, seconds, 0.01, 0.05), Gain(Held(Wave.Saw, frequency * 1.005, seconds, 0.01, 0.05), 0.5)), 2600, 0.8);

    /// <summary>A plucked string.</summary>
    public static float[] Pluck(double frequency, double seconds) =>
        LowPass(Mix(Synth.Pluck(Wave.Saw, frequency, seconds, 0.09), Gain(Synth.Pluck(Wave.Sine, frequency, seconds, 0.15), 0.8)), 3500);

    /// <summary>A soft brass note for fanfares.</summary>
    public static float[] Brass(double frequency, double seconds) =>
        Sweep(Held(Wave.Saw, frequency, seconds, 0.02, Math.Min(0.2, seconds / 2)), 900, 3200, 0.9);

    /// <summary>A drooping note for losing.</summary>
    public static float[] Sad(double frequency, double seconds) => Glide(frequency, frequency * 0.985, seconds, seconds * 0.6, Wave.Triangle);
}
