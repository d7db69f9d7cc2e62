namespace Kelmora.Engine;

/// <summary>A mixer. Each source has at most one clip of its own playing, and any number of one-shots.</summary>
public interface IAudioOutput
{
    /// <summary>Plays from the start, in place of the source's earlier clip.</summary>
    void Play(AudioSource source, AudioClip clip);

    void PlayOneShot(AudioSource source, AudioClip clip);

    void SetPaused(AudioSource source, bool paused);

    /// <summary>Ends the source's clip and its one-shots.</summary>
    void Stop(AudioSource source);
}
