namespace Orvane.Core.Runtime.Singleton;

/// <summary>
/// A <see cref="Singleton{T}"/> for a manager whose settings hold maps and interfaces. Our components are built in
/// code, so such settings need no serialiser of their own and the rules are the same.
/// </summary>
public abstract class SerializedSingleton<T> : Singleton<T> where T : SerializedSingleton<T>
{
    protected SerializedSingleton() { }
}
