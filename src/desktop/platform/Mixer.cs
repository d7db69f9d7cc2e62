namespace Kelmora.Desktop;

/// <summary>
/// Adds up what the sources play, one mono stream at <see cref="AudioClip.SampleRate"/>. The game's thread tells it what to
/// play; the sound card's thread asks it for samples. A soft limit keeps the sum inside -1 to 1 without a click, and an
/// effect fired many times a second is heard a few times at once, not piled into a roar.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>Copies of one effect heard at once; a later one takes the place of the oldest.</summary>
    public const int MostCopies = 3;

    /// <summary>Voices in all. A new one-shot past this takes the place of the oldest one-shot.</summary>
    public const int MostVoices = 32;

    /// <summary>A copy of an effect that starts this soon after the last is dropped: the two would sound as one, but louder.</summary>
    public const int ShortestGap = AudioClip.SampleRate / 25; // samples

    /// <summary>Where the soft limit begins to bend the sum.</summary>
    const float Knee = 0.75f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    long clock; // samples mixed so far

    public void Play(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Source == source && !voice.IsOneShot);
            voices.Add(new Voice(source, clip, isOneShot: false, clock));
        }

        Prepare(clip);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            var copies = voices.Where(voice => voice.IsOneShot && voice.Clip == clip).ToList();
            if (copies.Any(copy => clock - copy.StartedAt < ShortestGap)) return;
            if (copies.Count >= MostCopies) voices.Remove(copies.MinBy(copy => copy.StartedAt)!);
            if (voices.Count >= MostVoices && voices.Where(voice => voice.IsOneShot).MinBy(voice => voice.StartedAt) is { } oldest)
                voices.Remove(oldest);
            voices.Add(new Voice(source, clip, isOneShot: true, clock));
        }

        Prepare(clip);
    }

    public void SetPaused(AudioSource source, bool paused)
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(voice => voice.Source == source && !voice.IsOneShot)) voice.IsPaused = paused;
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate) voices.RemoveAll(voice => voice.Source == source);
    }

    /// <summary>How many voices sound now, paused ones included.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate) return voices.Count;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples of the mix.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.MixInto(output);
            voices.RemoveAll(voice => voice.IsFinished);
            clock += output.Length;
        }

        for (var i = 0; i < output.Length; i++) output[i] = SoftLimit(output[i]);
    }

    /// <summary>Unchanged up to the knee, then bent smoothly towards 1, which it never reaches.</summary>
    public static float SoftLimit(float sample)
    {
        var size = MathF.Abs(sample);
        if (size <= Knee) return sample;
        var room = 1 - Knee;
        return MathF.CopySign(Knee + room * MathF.Tanh((size - Knee) / room), sample);
    }

    /// <summary>A clip's samples are made on first use; make them off the sound card's thread, which must never wait.</summary>
    static void Prepare(AudioClip clip)
    {
        if (!clip.IsReady) ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, clip, preferLocal: false);
    }

    sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, long startedAt)
    {
        int position;

        public AudioSource Source => source;
        public AudioClip Clip => clip;
        public bool IsOneShot => isOneShot;
        public long StartedAt => startedAt;

        public bool IsPaused { get; set; }
        public bool IsFinished { get; private set; }

        public void MixInto(Span<float> output)
        {
            // Until its samples exist, a voice waits silently rather than holding up the sound card.
            if (IsPaused || IsFinished || !Clip.IsReady) return;

            var samples = Clip.Samples;
            var volume = Source.Volume;
            var loops = !IsOneShot && Source.Loops;
            for (var i = 0; i < output.Length; i++)
            {
                if (position >= samples.Length)
                {
                    if (!loops || samples.Length == 0)
                    {
                        IsFinished = true;
                        return;
                    }

                    position = 0;
                }

                output[i] += samples[position++] * volume;
            }
        }
    }
}
