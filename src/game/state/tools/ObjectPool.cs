/// <summary>
/// Keeps the inactive copies of templates for reuse. Each scene has a pool of its own.
/// A copy is either waiting in its template's queue or recorded as handed out, never both.
/// </summary>
public sealed class ObjectPool : Component
{
    /// <summary>
    /// When the startup pools are made; Manually leaves it to a call of CreateStartupPools.
    /// </summary>
    public enum StartupPoolMode
    {
        OnCreate,
        OnStart,
        Manually,
    }

    public sealed record StartupPool(int size, Template prefab);

    static readonly RunLocal<ObjectPool?> _instance = new();

    /// <summary>
    /// A template has a pool exactly when it is a key here, even if its queue is empty.
    /// </summary>
    readonly Dictionary<Template, Queue<SceneObject>> pooledObjects = [];
    /// <summary>
    /// Holds only copies whose template had a pool when they were spawned; the value tells Recycle
    /// which queue a copy goes back to.
    /// </summary>
    readonly Dictionary<SceneObject, Template> spawnedObjects = [];
    bool startupPoolsCreated;

    public StartupPoolMode startupPoolMode { get; init; }
    public StartupPool[] startupPools { get; init; } = [];

    // Directors spawn as they are created, and should find the pools made.
    public override int ExecutionOrder => -100;

    /// <summary>
    /// A remembered pool that has died is replaced by one found in the scenes, or by a new holder,
    /// so callers never keep the result across a scene change.
    /// </summary>
    public static ObjectPool instance =>
        _instance.Value is { IsAlive: true } pool ? pool : _instance.Value = Scenes.FindAll<ObjectPool>().FirstOrDefault() ?? NewHolder();

    /// <summary>
    /// The flag belongs to the pool component, so a second call on the same pool does nothing,
    /// whichever start mode made the first.
    /// </summary>
    public static void CreateStartupPools()
    {
        var pool = instance;
        if (pool.startupPoolsCreated) return;
        pool.startupPoolsCreated = true;
        foreach (var entry in pool.startupPools) CreatePool(entry.prefab, entry.size);
    }

    public static void CreatePool(Template? prefab, int initialPoolSize)
    {
        var pool = instance;
        // A template that already has a pool is left alone: a second call with a larger size adds
        // no copies.
        if (prefab is null || !pool.pooledObjects.TryAdd(prefab, [])) return;
        for (var i = 0; i < initialPoolSize; i++) pool.Shelve(prefab.Build(), prefab);
    }

    /// <summary>The oldest waiting copy, or a new one. A template without a pool is copied each time, and destroyed when recycled.</summary>
    /// <param name="position">Local to the parent, like the rotation.</param>
    public static SceneObject Spawn(Template prefab, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var pool = instance;
        var hasPool = pool.pooledObjects.TryGetValue(prefab, out var waiting);
        // A new copy is built hidden, so that new and reused copies alike become active only
        // below.
        var copy = TakeAlive(waiting) ?? prefab.Build().Hidden();
        if (hasPool) pool.spawnedObjects[copy] = prefab;

        // The parent comes first because the position and rotation are local to it, and activation
        // last, once the copy is in place.
        copy.SetParent(parent);
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation ?? Quaternion.Identity);
        copy.SetActive(true);
        return copy;
    }

    public static void Recycle(SceneObject copy)
    {
        var pool = instance;
        // A copy recycled twice has no record left but still sits under the pool's object, so the
        // second call leaves it waiting. Any other unrecorded copy is destroyed.
        if (pool.spawnedObjects.Remove(copy, out var prefab)) pool.Shelve(copy, prefab);
        else if (copy.Parent != pool.Object) copy.Destroy();
    }

    /// <summary>
    /// GetSpawned fills a separate list, so Recycle can remove records while the list is walked.
    /// </summary>
    public static void RecycleAll(Template prefab) => GetSpawned(prefab).ForEach(Recycle);

    /// <summary>
    /// ToList is needed because Recycle removes keys from the dictionary being read.
    /// </summary>
    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    public static bool IsSpawned(SceneObject copy) => instance.spawnedObjects.ContainsKey(copy);

    public static int CountPooled(Template prefab) => Waiting(prefab).Count;

    public static int CountSpawned(Template prefab) => HandedOut(prefab).Count();

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(waiting => waiting.Count);

    public static List<SceneObject> GetPooled(Template prefab, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, Waiting(prefab));

    public static List<SceneObject> GetSpawned(Template prefab, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, HandedOut(prefab));

    public static void DestroyPooled(Template prefab)
    {
        // Empties the queue but keeps the template's key, so copies spawned later still return to
        // the pool.
        for (var waiting = Waiting(prefab); waiting.TryDequeue(out var copy);) copy.Destroy();
    }

    public static void DestroyAll(Template prefab)
    {
        // Recycling must come first: it moves the handed-out copies into the queue that the next
        // step empties.
        RecycleAll(prefab);
        DestroyPooled(prefab);
    }

    protected override void OnCreate()
    {
        // Must be set before the startup pools are made, since CreateStartupPools reaches the pool
        // through instance.
        _instance.Value = this;
        if (startupPoolMode == StartupPoolMode.OnCreate) CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.OnStart) CreateStartupPools();
    }

    static ObjectPool NewHolder() => new Template<ObjectPool>(() => new SceneObject("ObjectPool").Add(new ObjectPool())).Instantiate();

    /// <summary>
    /// Without a pool this is a fresh empty queue that is stored nowhere, fit for reading but not
    /// for adding.
    /// </summary>
    static Queue<SceneObject> Waiting(Template prefab) => instance.pooledObjects.GetValueOrDefault(prefab) ?? [];

    /// <summary>
    /// Evaluated lazily over the records of all templates, so copy the result before changing any
    /// record.
    /// </summary>
    static IEnumerable<SceneObject> HandedOut(Template prefab) =>
        instance.spawnedObjects.Where(record => record.Value == prefab).Select(record => record.Key);

    /// <summary>
    /// Drops copies that were destroyed while they waited; until then CountPooled still counts
    /// them.
    /// </summary>
    static SceneObject? TakeAlive(Queue<SceneObject>? waiting)
    {
        while (waiting is not null && waiting.TryDequeue(out var copy))
            if (copy.IsAlive) return copy;
        return null;
    }

    static List<SceneObject> Fill(List<SceneObject>? list, bool append, IEnumerable<SceneObject> copies)
    {
        list ??= [];
        if (!append) list.Clear();
        list.AddRange(copies);
        return list;
    }

    /// <summary>
    /// The template must already have a pool, or the lookup throws. CreatePool adds the key just
    /// before, and Recycle passes only recorded templates.
    /// </summary>
    void Shelve(SceneObject copy, Template prefab)
    {
        pooledObjects[prefab].Enqueue(copy);
        copy.SetActive(false);
        copy.SetParent(Object);
    }
}
