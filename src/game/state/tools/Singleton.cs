using System.Diagnostics.CodeAnalysis;

/// <summary>The first of its class lives for the whole run; a later copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly RunLocal<T?> Slot = new();

    /// <summary>The registered instance, or null while none lives, as before the start scene has woken.</summary>
    public static T? Instance => Slot.Value is { IsAlive: true } instance ? instance : null;

    /// <summary>The registered instance, for the game's own code, which counts on it: asking while none lives is a fault.</summary>
    /// <exception cref="InvalidOperationException">None is registered; the message names the class.</exception>
    public static T Registered => Instance ?? throw new InvalidOperationException(
        $"No {typeof(T).Name} is registered: it wakes with the scene that holds it and lives for the rest of the run.");

    /// <summary>For the few steps that may run without it, such as an unsubscription, which has nothing to undo once it is gone.</summary>
    public static bool TryGet([NotNullWhen(true)] out T? instance) => (instance = Instance) is not null;

    // A manager is ready before the ordinary objects that come with it.
    public override int ExecutionOrder => -200;

    protected override void OnCreate()
    {
        if (Instance is { } registered)
        {
            OnDuplicate(registered);
            Object.Destroy();
            return;
        }

        Slot.Value = (T)this;
        Initial();
        Object.KeepAcrossScenes();
    }

    /// <summary>Runs once, on the instance that registers.</summary>
    protected virtual void Initial() { }

    /// <summary>Runs on a later copy, in place of <see cref="Initial"/>.</summary>
    protected virtual void OnDuplicate(T registered) { }
}
