/*
 * Measures the samples of the game's effects and music directly, without playing them. Effects are
 * checked for length, loudness, quiet ends and exact copies; music loops for length, loudness, a
 * smooth join and sound in the low and high bands. Peak gives the loudest sample, while Rms over a
 * filtered Band tells how much a range of frequencies carries.
 */
using Kelmora.Content;

namespace Kelmora.Tests.Content;

public sealed class SoundTests
{
    /// <summary>Effects and music together stay under full scale.</summary>
    const float Headroom = 0.55f;

    [Fact]
    public void Every_effect_is_short_soft_edged_and_within_its_share_of_the_mix()
    {
        // Effects are looked up by the enum's number, so there must be one clip for each kind.
        Assert.Equal(Enum.GetValues<AudioManager.SoundFX>().Length, Sounds.Effects.Count);
        Assert.All(Enum.GetValues<AudioManager.SoundFX>(), kind =>
        {
            var samples = Sounds.Effects[(int)kind].Samples;
            var seconds = samples.Length / (float)AudioClip.SampleRate;
            Assert.InRange(seconds, 0.02f, 1.6f);
            Assert.InRange(Peak(samples), 0.3f, Headroom);
            // A clip that starts or stops away from zero jumps from or to silence, which is heard
            // as a click.
            Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f, $"{kind} clicks at an end.");
        });
        foreach (var often in new[] { AudioManager.SoundFX.count_coin, AudioManager.SoundFX.Tick, AudioManager.SoundFX.ButtonClick })
            Assert.True(Sounds.Effects[(int)often].Samples.Length < AudioClip.SampleRate / 8, $"{often} is played many times a second.");
    }

    [Fact]
    public void Effects_can_be_told_apart()
    {
        var clips = Sounds.Effects.Select(clip => clip.Samples).ToList();
        // Starting b after a compares each pair once and no clip with itself.
        for (var a = 0; a < clips.Count; a++)
            for (var b = a + 1; b < clips.Count; b++)
                Assert.False(clips[a].Length == clips[b].Length && clips[a].SequenceEqual(clips[b]), $"{a} and {b} are the same sound.");
    }

    /// <summary>Half a second of each band: the bass, and the cymbals above everything tonal.</summary>
    [Fact]
    public void Every_loop_is_long_seamless_and_has_bass_and_drums()
    {
        Assert.Equal(3, Sounds.Music.Count);
        Assert.All(Sounds.Music, clip =>
        {
            var samples = clip.Samples;
            Assert.True(samples.Length >= 30 * AudioClip.SampleRate, $"{clip.Name} is shorter than 30 s.");
            Assert.InRange(Peak(samples), 0.3f, Headroom);
            // The join: the step from the last sample to the first is no bigger than the steps inside the loop.
            var steps = samples.Zip(samples.Skip(1), (x, y) => MathF.Abs(y - x)).Order().ToList();
            // The steps are sorted, and the limit is the one 99.9% of the way up: of 1,000,000
            // steps, about the thousandth largest. A few sharp hits therefore do not widen what
            // the join is allowed.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steps[(int)(steps.Count * 0.999)], $"{clip.Name} clicks at the join.");
            // Both bands are taken over the whole loop, and a cutoff of 0 leaves its filter out.
            Assert.True(Rms(Band(samples, low: 0, high: 160)) > 0.03, $"{clip.Name} has no bass.");
            Assert.True(Rms(Band(samples, low: 5000, high: 0)) > 0.002, $"{clip.Name} has no cymbals.");
        });
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Squares are taken and averaged as doubles, which keeps rounding small over a long loop.
    /// </summary>
    static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>What passes between two cutoffs; 0 leaves that side open.</summary>
    static float[] Band(float[] samples, double low, double high)
    {
        // The filters take a frequency as a fraction of the sample rate, hence the divisions. With
        // both cutoffs at 0 the caller's own array comes back.
        var result = samples;
        if (high > 0) result = Filter(new NWaves.Filters.BiQuad.LowPassFilter(high / AudioClip.SampleRate), result);
        if (low > 0) result = Filter(new NWaves.Filters.BiQuad.HighPassFilter(low / AudioClip.SampleRate), result);
        return result;

        // A filter carries state from one sample to the next, so the samples go through in order
        // and each pass gets a new filter.
        static float[] Filter(NWaves.Filters.BiQuad.BiQuadFilter filter, float[] input) => [.. input.Select(filter.Process)];
    }
}
