namespace Kelmora.Engine;

/// <summary>The current run's scenes, by build index.</summary>
public static class Scenes
{
    /// <summary>However fast a scene is built, whatever covers the swap gets this many seconds to do so.</summary>
    const float BackgroundLoadTime = 0.5f;

    public static int CurrentIndex => Runtime.Current.Stage.SceneIndex;

    /// <summary>Swaps scenes before the next frame.</summary>
    public static void Load(int index) => Runtime.Current.Stage.Begin(index, 0);

    public static SceneLoad LoadInBackground(int index) => Runtime.Current.Stage.Begin(index, BackgroundLoadTime);

    /// <summary>Every such component on an active object. This walks the whole tree: not for every frame.</summary>
    public static List<T> FindAll<T>() where T : Component =>
        [.. Runtime.Current.Root.GetAllInChildren<T>().Where(component => component.Object.IsActive)];
}
