namespace Kelmora.Desktop;

/// <summary>
/// Adds up what the sources play, one mono stream at <see cref="AudioClip.SampleRate"/>. The game's thread tells it what to
/// play; the sound card's thread asks it for samples. A limiter turns a loud sum down smoothly and lets it back up slowly,
/// a soft limit rounds off what is left above <see cref="Knee"/>, so the sum never leaves -1 to 1; and an effect fired many
/// times a second is heard a few times at once, not piled into a roar.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>Copies of one effect heard at once; a later one takes the place of the oldest.</summary>
    public const int MostCopies = 3;

    /// <summary>Voices in all. A new one-shot past this takes the place of the oldest one-shot.</summary>
    public const int MostVoices = 32;

    /// <summary>A copy of an effect that starts this soon after the last is dropped: the two would sound as one, but louder.</summary>
    public const int ShortestGap = AudioClip.SampleRate / 25; // samples

    /// <summary>Where the soft limit begins to bend the sum, and the loudest that the limiter lets through.</summary>
    public const float Knee = 0.75f;

    /// <summary>How quickly the limiter gives back what it took.</summary>
    const float ReleaseSeconds = 0.3f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    long clock; // samples mixed so far
    float gain = 1; // the limiter's, on the sound card's thread only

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

        Limit(output);
        for (var i = 0; i < output.Length; i++) output[i] = SoftLimit(output[i]);
    }

    /// <summary>
    /// Brings a block's peak down to the knee, gliding across the block from the last gain so that no step is heard, and
    /// returns to full loudness over <see cref="ReleaseSeconds"/>.
    /// </summary>
    void Limit(Span<float> block)
    {
        if (block.IsEmpty) return;

        var peak = 0f;
        foreach (var sample in block) peak = MathF.Max(peak, MathF.Abs(sample));
        var wanted = peak > Knee ? Knee / peak : 1;
        var released = MathF.Min(1, gain + block.Length / (ReleaseSeconds * AudioClip.SampleRate));
        var target = MathF.Min(wanted, released);

        for (var i = 0; i < block.Length; i++) block[i] *= float.Lerp(gain, target, (i + 1f) / block.Length);
        gain = target;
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
