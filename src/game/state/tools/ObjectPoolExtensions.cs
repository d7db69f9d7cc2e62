/// <summary>The operations of <see cref="ObjectPool"/>, called on a template or a copy.</summary>
public static class ObjectPoolExtensions
{
    /// <summary>
    /// The default size of 0 builds nothing in advance, but registers the template, so its copies
    /// are kept when they are recycled.
    /// </summary>
    public static void CreatePool(this Template prefab, int initialPoolSize = 0) => ObjectPool.CreatePool(prefab, initialPoolSize);

    public static SceneObject Spawn(this Template prefab, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
        ObjectPool.Spawn(prefab, parent, position, rotation);

    /// <summary>
    /// Leaves the copy without a parent, so the position is relative to no other object.
    /// </summary>
    public static SceneObject Spawn(this Template prefab, Vector3 position, Quaternion? rotation = null) =>
        ObjectPool.Spawn(prefab, null, position, rotation);

    /// <summary>
    /// The component is looked up on the copy at each spawn, whether the copy is new or reused.
    /// </summary>
    public static T Spawn<T>(this Template<T> prefab, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
        where T : Component => ObjectPool.Spawn(prefab, parent, position, rotation).Require<T>();

    /// <summary>
    /// Vector3 is a value type, so null can only be the parent here, which selects the overload
    /// above.
    /// </summary>
    public static T Spawn<T>(this Template<T> prefab, Vector3 position, Quaternion? rotation = null)
        where T : Component => prefab.Spawn(null, position, rotation);

    /// <summary>
    /// Recycles the whole object that holds the part, not the part alone.
    /// </summary>
    public static void Recycle(this ScenePart copy) => ObjectPool.Recycle(copy.Object);

    public static void RecycleAll(this Template prefab) => ObjectPool.RecycleAll(prefab);

    public static int CountPooled(this Template prefab) => ObjectPool.CountPooled(prefab);

    public static int CountSpawned(this Template prefab) => ObjectPool.CountSpawned(prefab);

    public static List<SceneObject> GetPooled(this Template prefab, List<SceneObject>? list = null, bool appendList = false) =>
        ObjectPool.GetPooled(prefab, list, appendList);

    public static List<SceneObject> GetSpawned(this Template prefab, List<SceneObject>? list = null, bool appendList = false) =>
        ObjectPool.GetSpawned(prefab, list, appendList);

    public static void DestroyPooled(this Template prefab) => ObjectPool.DestroyPooled(prefab);

    /// <summary>
    /// The template stays registered afterwards, so it can be spawned and pooled again.
    /// </summary>
    public static void DestroyAll(this Template prefab) => ObjectPool.DestroyAll(prefab);
}
