/*
 * Stands in for the sound output of a run: it plays nothing and only notes the calls, so a test
 * can count effects and see the state of the music.
 */
namespace Kelmora.Playtest;

public sealed class RecordingAudio : IAudioOutput
{
    /// <summary>Every one-shot so far.</summary>
    public List<AudioClip> Effects { get; } = [];

    /// <summary>The clip started last, until it is stopped.</summary>
    public AudioClip? Music { get; private set; }

    public bool IsMusicPaused { get; private set; }

    public int Count(AudioManager.SoundFX sound) => Effects.Count(clip => clip == Content.Sounds.Effects[(int)sound]);

    public void Play(AudioSource source, AudioClip clip) => (Music, IsMusicPaused) = (clip, false);

    public void PlayOneShot(AudioSource source, AudioClip clip) => Effects.Add(clip);

    public void SetPaused(AudioSource source, bool paused) => IsMusicPaused = paused;

    public void Stop(AudioSource source)
    {
        // Stopping a source that holds another clip leaves the current music noted.
        if (source.Clip == Music) Music = null;
    }
}
