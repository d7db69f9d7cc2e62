using Kelmora.Content;
using Merge;
using Microsoft.Extensions.Time.Testing;

namespace Kelmora.Playtest;

/// <summary>
/// The real game on a fake device, played as a player would. Time passes only in simulated frames,
/// and an exception in any callback is thrown from the frame that met it.
/// </summary>
public sealed partial class Playthrough
{
    readonly IReadOnlyList<Func<SceneObject>> scenes;

    /// <summary>A device on which the game has not been started yet: prepare its preferences, then <see cref="Launch"/>.</summary>
    public Playthrough(int seed = 1, IReadOnlyList<Func<SceneObject>>? scenes = null)
    {
        this.scenes = scenes ?? GameScenes.All;
        Platform = new Platform
        {
            Seed = seed,
            PreferenceStorage = Storage,
            DataFolder = Folder,
            Clock = Clock,
            Logger = Log,
            Audio = Audio,
            Haptics = Pulses.Add,
            IsNetworkReachable = () => IsOnline,
            DeviceId = "7c41e9d2b0",
        };
    }

    /// <summary>What the next launch is given.</summary>
    public Platform Platform { get; set; }

    public Runtime Runtime { get; private set; } = null!;
    public MemoryPreferenceStorage Storage { get; } = new();
    public MemoryDataFolder Folder { get; } = new();
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));
    public RecordingLogger Log { get; } = new();
    public RecordingAudio Audio { get; } = new();
    public List<HapticPulse> Pulses { get; } = [];
    public bool IsOnline { get; set; } = true;

    /// <summary>In seconds.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>Neither the loading screen nor the clouds are up.</summary>
    public bool IsSettled => !LoadingScreen.Registered.Object.IsActive && !MatchingScreen.Registered.goContainer.IsActive;

    /// <summary>A run of one made-up scene, for trying a part on its own.</summary>
    public static Playthrough Of(Func<SceneObject> scene, int seed = 1) => new Playthrough(seed, [scene]).Launch();

    /// <summary>A new player, just arrived at home.</summary>
    public static Playthrough FirstRun(int seed = 1) => new Playthrough(seed).Launch().Settle();

    /// <summary>Starts a new run over what is stored, as after a crash if one was under way. No frame has passed yet.</summary>
    public Playthrough Launch()
    {
        Runtime = new Runtime(Platform, scenes);
        lastPressAt = double.NegativeInfinity;
        Log.ThrowFirstException();
        return this;
    }

    /// <summary>Waits until the loading screen or the clouds have gone.</summary>
    public Playthrough Settle()
    {
        if (scenes == GameScenes.All) WaitUntil(() => IsSettled, 15);
        return this;
    }

    /// <summary>Quits in good order, stays away for a while, and comes back.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Quit();
        Clock.Advance(away);
        Launch().Settle();
    }

    /// <summary>Goes to a scene behind the clouds, without the buttons that lead there.</summary>
    public Playthrough Travel(int sceneIndex)
    {
        MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(sceneIndex));
        return Settle();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Step(FrameTime);
            Log.ThrowFirstException();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    public void WaitUntil(Func<bool> condition, float atMost = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > atMost) throw new PlaytestException($"Waited {atMost} s in vain for {what}.");
            Step();
        }
    }
}
