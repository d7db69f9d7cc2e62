using System.Collections.Concurrent;

namespace Kelmora.Engine;

/// <summary>
/// One run of the game: its scenes, its time and everything else that the static facades answer for.
/// Making one, or stepping it, makes it the current run of that thread.
/// </summary>
public sealed class Runtime
{
    const float LongestFrame = 1f / 3;

    [ThreadStatic] static Runtime? current;

    readonly ConcurrentQueue<Action> handedOver = [];
    object?[] slots = [];
    float fixedBacklog;

    /// <param name="scenes">By build index. The first is built at once.</param>
    public Runtime(Platform platform, IReadOnlyList<Func<SceneObject>> scenes)
    {
        Platform = platform;
        Random = new Random(platform.Seed);
        Preferences = new Preferences(platform.PreferenceStorage);

        // The stage hangs its first objects at once, and they ask for the current run.
        MakeCurrent();
        Stage = new Stage(scenes);
        Stage.Swap(0);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    public Platform Platform { get; }
    public Preferences Preferences { get; }
    public InputQueue Input { get; } = new();

    /// <summary>How many frames a second the game asks its window for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Everything that exists: the scene, and the objects that outlive scenes.</summary>
    public SceneObject Root => Stage.Root;

    internal Stage Stage { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal InputRouter Router { get; } = new();
    internal Random Random { get; private set; }
    internal bool IsLogEnabled { get; set; } = true;
    internal float Delta { get; private set; }
    internal double Now { get; private set; }
    internal long Frame { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>Starts the run's random numbers over from a new seed.</summary>
    public void Reseed(int seed) => Random = new Random(seed);

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => handedOver.Enqueue(action);

    /// <summary>Plays one frame, <paramref name="elapsed"/> seconds after the last.</summary>
    public void Step(float elapsed)
    {
        MakeCurrent();
        Frame++;
        Delta = Math.Clamp(elapsed, 0, LongestFrame);
        Now += Delta;

        Stage.AdvanceLoad(Delta);
        for (var due = handedOver.Count; due > 0 && handedOver.TryDequeue(out var action); due--) Guard.Run(action);
        Router.Route(Input);
        Lifecycle.StartDue();
        Lifecycle.ForEach(FrameStep.Update, static component => component.Update());
        Lifecycle.Animate(Delta);
        Routines.Resume(this, endOfFrame: false);
        Tweens.Advance(Delta);
        Physics.Step(Delta);
        RunFixedSteps();
        Lifecycle.ForEach(FrameStep.LateUpdate, static component => component.LateUpdate());
        Routines.Resume(this, endOfFrame: true);
        Stage.DestroyDoomed();
        Preferences.EndFrame(Delta);
    }

    /// <summary>The window was minimised, or restored.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Router.CancelPress();
        Lifecycle.StartDue();
        Lifecycle.ForEach(component => component.Pause(paused));
        if (paused) Preferences.Save(wait: true);
    }

    /// <summary>An orderly end: everything gets its last word, then the preferences are written.</summary>
    public void Quit()
    {
        MakeCurrent();
        Router.CancelPress();
        Lifecycle.StartDue();
        Lifecycle.ForEach(static component => component.Quit());
        Preferences.Save(wait: true);
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, index * 2 + 16);
        return ref slots[index];
    }

    void RunFixedSteps()
    {
        for (fixedBacklog += Delta; fixedBacklog >= Time.FixedDelta; fixedBacklog -= Time.FixedDelta)
            Lifecycle.ForEach(FrameStep.FixedUpdate, static component => component.FixedUpdate());
    }
}
