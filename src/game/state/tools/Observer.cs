namespace Merge;

/// <summary>Events by name.</summary>
public static class Observer
{
    static readonly RunLocal<Dictionary<string, List<Action<object[]>>>> Listeners = new(() => []);

    public static void AddObserver(string name, Action<object[]> listener)
    {
        if (!Listeners.Value.TryAdd(name, [listener])) Listeners.Value[name].Add(listener);
    }

    public static void RemoveObserver(string name, Action<object[]> listener) => Listeners.Value.GetValueOrDefault(name)?.Remove(listener);

    /// <summary>A listener may add or remove listeners; that counts from the next notice.</summary>
    public static void Notify(string name, params object[] datas)
    {
        foreach (var listener in Listeners.Value.GetValueOrDefault(name)?.ToArray() ?? []) listener(datas);
    }
}
