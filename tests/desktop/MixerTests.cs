/*
 * Drives a Mixer by hand, without a sound card: a test starts voices, pulls samples through the
 * Mix helper and checks the output and the voice count. Voices advance only when samples are
 * pulled, so time here is a number of samples. Most tests read a clip's Samples before mixing,
 * because a clip that is not ready yet is mixed as silence.
 */
using Kelmora.Desktop;

namespace Kelmora.Tests.Desktop;

public sealed class MixerTests
{
    const int Block = 512; // samples, as a sound card asks

    static AudioClip Tone(float level, float seconds = 1) =>
        new("tone", () => Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate)).ToArray());

    [Fact]
    public void The_sum_never_clips_and_quiet_sound_passes_unchanged()
    {
        var mixer = new Mixer();
        var loud = Tone(0.9f);
        _ = loud.Samples;
        // Each voice gets a source of its own, so none replaces another; twenty at 0.9 would add
        // up to 18 without a limit.
        for (var i = 0; i < 20; i++) mixer.Play(new AudioSource(), loud);

        var output = Mix(mixer, Block);

        Assert.All(output, sample => Assert.InRange(sample, -1f, 1f));
        Assert.Equal(0.5f, Mixer.SoftLimit(0.5f));
        Assert.Equal(-0.5f, Mixer.SoftLimit(-0.5f));
        Assert.True(Mixer.SoftLimit(1.5f) > Mixer.SoftLimit(1f), "the limit bends, it does not flatten");
    }

    [Fact]
    public void A_loud_sum_is_turned_down_rather_than_flattened_and_comes_back_up_once_it_has_passed()
    {
        var mixer = new Mixer();
        // Both hums have the same frequency and phase, so their peaks coincide. A period is about
        // 126 samples, so each block of 512 holds several peaks and its maximum is a true peak
        // level.
        var loud = new AudioClip("hum", () => Enumerable.Range(0, AudioClip.SampleRate).Select(i => MathF.Sin(i * 0.05f)).ToArray());
        var quiet = new AudioClip("hum", () => Enumerable.Range(0, 4 * AudioClip.SampleRate).Select(i => 0.3f * MathF.Sin(i * 0.05f)).ToArray());
        _ = (loud.Samples, quiet.Samples);
        mixer.Play(new AudioSource { Loops = true }, quiet);
        mixer.PlayOneShot(new AudioSource(), loud); // 1.3 at the peaks, together

        // After its first block the limiter holds the peaks at the knee: nothing is left for the soft limit to squash.
        Mix(mixer, Block);
        // These blocks and the one before take 20,992 samples, which must stay within the loud
        // clip's single second.
        var held = Enumerable.Range(0, 40).Select(_ => Mix(mixer, Block).Max(MathF.Abs)).ToList();
        Assert.All(held, peak => Assert.InRange(peak, 0.6f, Mixer.Knee + 1e-4f));

        // The loud voice ends after a second; the quiet one is back at its own level within half a second more.
        Mix(mixer, AudioClip.SampleRate);
        Mix(mixer, AudioClip.SampleRate / 2);
        Assert.InRange(Mix(mixer, Block).Max(MathF.Abs), 0.29f, 0.3f);
    }

    [Fact]
    public void An_effect_fired_every_frame_does_not_pile_up()
    {
        var mixer = new Mixer();
        var source = new AudioSource();
        // The clip outlasts the one second of frames below, so no voice ends by itself and only
        // the mixer can keep the count down across 120 requests.
        var click = Tone(0.3f, seconds: 2);
        _ = click.Samples;
        var loudest = 0f;

        for (var frame = 0; frame < 60; frame++)
        {
            mixer.PlayOneShot(source, click);
            mixer.PlayOneShot(source, click);
            loudest = Math.Max(loudest, Mix(mixer, AudioClip.SampleRate / 60).Max());
        }

        Assert.InRange(mixer.VoiceCount, 1, Mixer.MostCopies);
        Assert.True(loudest <= Mixer.SoftLimit(Mixer.MostCopies * 0.3f) + 1e-6f);
    }

    [Fact]
    public void A_looping_clip_goes_round_and_a_one_shot_ends()
    {
        var mixer = new Mixer();
        var music = new AudioSource { Loops = true };
        var clip = new AudioClip("ramp", () => [0.1f, 0.2f, 0.3f]);
        _ = clip.Samples;

        mixer.Play(music, clip);
        mixer.PlayOneShot(music, clip);

        // Both voices start together, so the first three samples are doubled; then the one-shot is
        // gone and the loop starts again at 0.1.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.1f, 0.2f, 0.3f, 0.1f], Mix(mixer, 7), new Tolerance());
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void Pause_holds_the_place_and_stop_silences_everything_of_the_source()
    {
        var mixer = new Mixer();
        var source = new AudioSource { Volume = 0.5f };
        var clip = new AudioClip("ramp", () => [0.1f, 0.2f, 0.3f, 0.4f]);
        _ = clip.Samples;

        mixer.Play(source, clip);
        Mix(mixer, 2);
        mixer.SetPaused(source, true);
        Assert.Equal([0f, 0f], Mix(mixer, 2));
        mixer.SetPaused(source, false);
        // The first two samples were used before the pause and none during it, so the third and
        // fourth follow at half volume: 0.3 gives 0.15 and 0.4 gives 0.2.
        Assert.Equal([0.15f, 0.2f], Mix(mixer, 2), new Tolerance());

        mixer.Play(source, clip);
        mixer.PlayOneShot(source, clip);
        // One call must end both the played voice and the one-shot of this source.
        mixer.Stop(source);
        Assert.Equal([0f], Mix(mixer, 1));
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void A_clip_still_being_made_waits_in_silence_instead_of_holding_up_the_sound_card()
    {
        var mixer = new Mixer();
        using var release = new ManualResetEventSlim();
        var slow = new AudioClip("slow", () =>
        {
            // Reading Samples early, as the other tests do, could hang here, since the event is
            // set only after the first mix has returned.
            release.Wait();
            return [0.5f];
        });

        mixer.PlayOneShot(new AudioSource(), slow);
        Assert.Equal([0f], Mix(mixer, 1));

        release.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(5)));
        // The clip is one sample long, so hearing it now shows that the silent mix did not move
        // the voice's place.
        Assert.Equal([0.5f], Mix(mixer, 1));
    }

    static float[] Mix(Mixer mixer, int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return output;
    }

    sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-5f;

        /// <summary>
        /// Closeness within a tolerance has no matching hash, so one constant keeps equal values
        /// from getting different hashes.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
