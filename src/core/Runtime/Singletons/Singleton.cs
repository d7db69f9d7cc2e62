using System.Diagnostics.CodeAnalysis;

namespace Orvane.Core.Runtime.Singleton;

/// <summary>A manager placed in a scene, reachable through <see cref="Instance"/>. Only the first copy starts up.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    bool isStarted;

    protected Singleton() { }

    /// <summary>The registered instance, or null while none is registered. It never searches or builds.</summary>
    public static T? Instance => SingletonRegistry<T>.Instance;

    /// <summary>The registered instance, for code that counts on it: asking while none is registered is a fault.</summary>
    /// <exception cref="InvalidOperationException">None is registered; the message names the class.</exception>
    public static T Registered => SingletonRegistry<T>.Registered;

    /// <summary>For the few steps that may run without it, such as an unsubscription, which has nothing to undo once it is gone.</summary>
    public static bool TryGet([NotNullWhen(true)] out T? instance) => SingletonRegistry<T>.TryGet(out instance);

    /// <summary>The start-up work of the registered instance, run once, when it is created.</summary>
    public abstract void Init();

    protected sealed override void OnCreate()
    {
        if (!SingletonRegistry<T>.Wake((T)this) || isStarted) return;
        isStarted = true;
        Init();
    }
}
