namespace Kelmora.Engine;

public sealed class AudioSource : Component
{
    bool isSounding;
    bool isPaused;
    float played;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>Whether <see cref="Clip"/> is to be heard now; one-shots do not count.</summary>
    public bool IsPlaying => isSounding && !isPaused;

    static IAudioOutput? Output => Platform.Current.Audio;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is null) return;
        (isSounding, isPaused, played) = (true, false, 0);
        Output?.Play(this, Clip);
    }

    public void PlayOneShot(AudioClip clip) => Output?.PlayOneShot(this, clip);

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        Output?.SetPaused(this, paused);
    }

    public void Stop()
    {
        (isSounding, isPaused) = (false, false);
        Output?.Stop(this);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Loops || Clip is null) return;
        played += Time.Delta;
        isSounding = played * AudioClip.SampleRate < Clip.Samples.Length;
    }

    protected override void OnDisable() => Stop();

    /// <summary>A game put away falls silent, and takes its clip up where it was on its return, unless the game had paused it.</summary>
    protected override void OnPause(bool paused)
    {
        if (isSounding) Output?.SetPaused(this, paused || isPaused);
    }
}
