using Merge;

namespace Kelmora.Content;

/// <summary>The first scene: the loading screen, and everything that lives for the whole run.</summary>
public static class StartScene
{
    public static SceneObject Build() => new SceneObject("Start").With(
        Audio(),
        RunManagers.Build(),

        LoadingView.Build(),
        CloudView.Build(),
        ToastView.Build(),
        PassView.Build(),

        new SceneObject("StartSceneManager").With(new StartSceneManager { isEnableLog = true }));

    /// <summary>The run's music and sound effects, which any scene that has buttons needs.</summary>
    public static AudioManager Audio()
    {
        var holder = new SceneObject("AudioManager");
        return holder.Add(new AudioManager
        {
            musicSource = holder.Add(new AudioSource { Loops = true, Volume = 0.7f }),
            sfxSource = holder.Add(new AudioSource()),
            musicClips = Sounds.Music,
            sfxClips = Sounds.Effects,
        });
    }
}
