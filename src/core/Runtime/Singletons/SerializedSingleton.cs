namespace Orvane.Core.Runtime.Singleton;

/// <summary>
/// A <see cref="Singleton{T}"/> for a manager whose settings hold maps and interfaces. Our components are built in
/// code, so such settings need no serialiser of their own and the rules are the same.
/// </summary>
public abstract class SerializedSingleton<T> : Component where T : SerializedSingleton<T>
{
    bool isStarted;

    protected SerializedSingleton() { }

    /// <inheritdoc cref="Singleton{T}.Instance"/>
    public static T Instance => SingletonRegistry<T>.Instance;

    /// <inheritdoc cref="Singleton{T}.Init"/>
    public abstract void Init();

    protected sealed override void OnCreate()
    {
        if (!SingletonRegistry<T>.Wake((T)this) || isStarted) return;
        isStarted = true;
        Init();
    }
}
