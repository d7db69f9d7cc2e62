using NWaves.Filters.BiQuad;
using NWaves.Signals.Builders;
using NWaves.Signals.Builders.Base;

namespace Kelmora.Content;

/// <summary>The voices that the game's sounds are made of. Every voice fades in and out, so nothing clicks.</summary>
static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Shortest fade at either end of a voice, in seconds.</summary>
    const double Edge = 0.004;

    public enum Wave { Sine, Triangle, Saw, Square }

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The frequency of a note such as "A4" or "F#3".</summary>
    public static double Pitch(string note)
    {
        var letter = "C D EF G A B".IndexOf(note[0], StringComparison.Ordinal);
        var sharp = note[1] == '#' ? 1 : 0;
        var octave = note[1 + sharp] - '0';
        return 440 * Math.Pow(2, (12 * (octave + 1) + letter + sharp - 69) / 12.0);
    }

    /// <summary>One steady tone from a builder of the signal library.</summary>
    public static float[] Oscillator(Wave wave, double frequency, double seconds)
    {
        SignalBuilder builder = wave switch
        {
            Wave.Triangle => new TriangleWaveBuilder(),
            Wave.Saw => new SawtoothBuilder(),
            Wave.Square => new SquareWaveBuilder(),
            _ => new SineBuilder(),
        };
        return builder.SetParameter("frequency", frequency).OfLength(Samples(seconds)).SampledAt(Rate).Build().Samples;
    }

    /// <summary>A tone with a sharp attack and an exponential fall: plucks, bells and keys.</summary>
    /// <param name="decay">Seconds in which it falls to a third.</param>
    public static float[] Pluck(Wave wave, double frequency, double seconds, double decay, double attack = Edge) =>
        Shaped(Oscillator(wave, frequency, seconds), attack, decay);

    /// <summary>A tone that swells in and holds: pads and leads.</summary>
    public static float[] Held(Wave wave, double frequency, double seconds, double attack, double release) =>
        Faded(Oscillator(wave, frequency, seconds), attack, release);

    /// <summary>A sine whose pitch glides from one frequency to another, for pops, zips and kicks.</summary>
    public static float[] Glide(double from, double to, double seconds, double decay, Wave wave = Wave.Sine)
    {
        var samples = new float[Samples(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var share = (double)i / samples.Length;
            phase += from * Math.Pow(to / from, share) / Rate;
            var cycle = phase % 1;
            samples[i] = (float)(wave == Wave.Triangle ? 4 * Math.Abs(cycle - 0.5) - 1 : Math.Sin(Math.Tau * phase));
        }
        return Shaped(samples, Edge, decay);
    }

    /// <summary>A bell: a few inharmonic partials that die away at their own pace.</summary>
    public static float[] Bell(double frequency, double seconds, double decay) => Mix(
        Pluck(Wave.Sine, frequency, seconds, decay),
        Gain(Pluck(Wave.Sine, frequency * 2.01, seconds, decay * 0.5), 0.35),
        Gain(Pluck(Wave.Sine, frequency * 3.98, seconds, decay * 0.25), 0.12));

    /// <summary>White noise, the same on every run.</summary>
    public static float[] Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)(random.NextDouble() * 2 - 1);
        return samples;
    }

    public static float[] LowPass(float[] samples, double cutoff, double q = 0.8) => Filter(new LowPassFilter(cutoff / Rate, q), samples);

    public static float[] HighPass(float[] samples, double cutoff, double q = 0.8) => Filter(new HighPassFilter(cutoff / Rate, q), samples);

    public static float[] BandPass(float[] samples, double centre, double q = 1.5) => Filter(new BandPassFilter(centre / Rate, q), samples);

    /// <summary>A low pass whose cutoff moves exponentially from one frequency to another, for sweeps and whooshes.</summary>
    public static float[] Sweep(float[] samples, double from, double to, double q = 2)
    {
        const int Step = 32;
        var result = new float[samples.Length];
        var filter = new LowPassFilter(from / Rate, q);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Step == 0) filter.Change(from * Math.Pow(to / from, (double)i / samples.Length) / Rate, q);
            result[i] = filter.Process(samples[i]);
        }
        return result;
    }

    public static float[] Gain(float[] samples, double gain)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) result[i] = (float)(samples[i] * gain);
        return result;
    }

    /// <summary>Lays sounds over one another from their starts.</summary>
    public static float[] Mix(params float[][] sounds)
    {
        var result = new float[sounds.Max(sound => sound.Length)];
        foreach (var sound in sounds)
            for (var i = 0; i < sound.Length; i++) result[i] += sound[i];
        return result;
    }

    /// <summary>Sounds one after another, each starting a number of seconds after the one before.</summary>
    public static float[] Sequence(double step, params float[][] sounds)
    {
        var result = new float[Samples(step * (sounds.Length - 1)) + sounds.Max(sound => sound.Length) + 1];
        for (var n = 0; n < sounds.Length; n++)
        {
            var start = Samples(step * n);
            for (var i = 0; i < sounds[n].Length; i++) result[start + i] += sounds[n][i];
        }
        return result;
    }

    /// <summary>A sound that starts a number of seconds late.</summary>
    public static float[] After(double seconds, float[] sound) => Sequence(seconds, [], sound);

    /// <summary>Scales a sound so that its loudest sample has this size, and softens its ends.</summary>
    public static float[] Finished(float[] samples, double peak)
    {
        var loudest = samples.Max(MathF.Abs);
        return Faded(loudest == 0 ? samples : Gain(samples, peak / loudest), Edge, Edge * 3);
    }

    static float[] Shaped(float[] samples, double attack, double decay)
    {
        var rise = Math.Max(1, Samples(attack));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)(Math.Min(1, (double)i / rise) * Math.Exp(-(double)i / Rate / decay * 1.1));
        return Faded(samples, 0, Edge * 2);
    }

    static float[] Faded(float[] samples, double attack, double release)
    {
        var (rise, fall) = (Math.Max(1, Samples(attack)), Math.Max(1, Samples(release)));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)(Math.Min(1, (double)i / rise) * Math.Min(1, (double)(samples.Length - 1 - i) / fall));
        return samples;
    }

    static float[] Filter(BiQuadFilter filter, float[] samples)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) result[i] = filter.Process(samples[i]);
        return result;
    }
}
