namespace Orvane.Core.Runtime.Singleton;

/// <summary>A manager placed in a scene, reachable through <see cref="Instance"/>. Only the first copy starts up.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    bool isStarted;

    protected Singleton() { }

    /// <summary>The registered instance, or null: it never searches or builds.</summary>
    public static T Instance => SingletonRegistry<T>.Instance;

    /// <summary>The start-up work of the registered instance, run once, when it is created.</summary>
    public abstract void Init();

    protected sealed override void OnCreate()
    {
        if (!SingletonRegistry<T>.Wake((T)this) || isStarted) return;
        isStarted = true;
        Init();
    }
}
