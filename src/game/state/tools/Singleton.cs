/// <summary>The first of its class lives for the whole run; a later copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly RunLocal<T?> Registered = new();

    /// <summary>Null while none is registered, which in the game is only before the start scene has woken.</summary>
    public static T Instance => Registered.Value is { IsAlive: true } instance ? instance : null!;

    // A manager is ready before the ordinary objects that come with it.
    public override int ExecutionOrder => -200;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            OnDuplicate(Instance);
            Object.Destroy();
            return;
        }

        Registered.Value = (T)this;
        Initial();
        Object.KeepAcrossScenes();
    }

    /// <summary>Runs once, on the instance that registers.</summary>
    protected virtual void Initial() { }

    /// <summary>Runs on a later copy, in place of <see cref="Initial"/>.</summary>
    protected virtual void OnDuplicate(T registered) { }
}
