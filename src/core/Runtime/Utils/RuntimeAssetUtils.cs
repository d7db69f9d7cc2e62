namespace Orvane.Core.Runtime.Utils;

/// <summary>Configuration assets loaded by path from the game's resources.</summary>
public static class RuntimeAssetUtils
{
    public static T? GetConfigAssetFromResources<T>(string path) where T : class => Resources.Load<T>(path);

    public static object[] GetConfigAssetsFromResources(string path) => [.. Resources.LoadAll(path)];

    /// <summary>None for no objects at all; every object must be a <typeparamref name="T"/>.</summary>
    public static T[]? GetConfigAssetArray<T>(object[]? objects) =>
        objects is null || objects.Length == 0 ? null : Array.ConvertAll(objects, item => (T)item);
}
