namespace Kelmora.Engine;

/// <summary>The run's assets that code may load by path, such as "Pools/Coin"; a scene or the program puts them there.</summary>
public static class Resources
{
    static readonly RunLocal<SortedDictionary<string, object>> Assets = new(() => new(StringComparer.Ordinal));

    public static void Add(string path, object asset) => Assets.Value[path] = asset;

    /// <summary>None when nothing of that type lies at the path.</summary>
    public static T? Load<T>(string path) where T : class => Assets.Value.GetValueOrDefault(path) as T;

    /// <summary>Everything at the path or in the folders below it, in order of path.</summary>
    public static List<object> LoadAll(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. Assets.Value.Where(entry => entry.Key == folder || entry.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => entry.Value)];
    }
}
