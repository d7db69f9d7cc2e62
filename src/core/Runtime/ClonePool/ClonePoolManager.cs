namespace Orvane.Core.Runtime.Pool;

/// <summary>Owns every <see cref="ClonePool"/> of the running scenes, by pool id.</summary>
public sealed class ClonePoolManager : Component
{
    const int DefaultPreload = 5;

    static readonly RunLocal<ClonePoolManager?> Current = new();

    readonly Dictionary<int, ClonePool> pools = [];

    /// <summary>The live manager, or none.</summary>
    public static ClonePoolManager? Instance
    {
        get => Current.Value is { IsAlive: true } manager ? manager : null;
        private set => Current.Value = value;
    }

    /// <summary>Pools set up with the scene; registered, then emptied, when the manager is created.</summary>
    public List<ClonePool> predefinedPools { get; init; } = [];

    public IReadOnlyDictionary<int, ClonePool> Pools => pools;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Error("You cannot have more than one instance of ClonePoolManager in the scene!");
            return;
        }
        Instance = this;

        foreach (var pool in predefinedPools)
        {
            if (!pool.Init(Object)) continue;
            if (!pools.TryAdd(pool.ID, pool))
                Log.Error("ClonePoolManager has a several pools with the same ID. Please make sure that all your pools have unique IDs");
        }
        predefinedPools.Clear();
    }

    /// <summary>A template that has a pool already answers that pool, whatever is asked.</summary>
    public static ClonePool? CreatePool(Template? prefab, bool warmOnLoad = true, int preloadCount = 0, int capacity = 0)
    {
        if (prefab is null)
        {
            Log.Error("Creating pool with null object");
            return null;
        }
        return Register(prefab.InstanceId, () => new ClonePool(prefab, Manager.Object, warmOnLoad, preloadCount, capacity));
    }

    public static ClonePool? CreatePool(int id, Template? prefab, bool warmOnLoad = true, int preloadCount = 0, int capacity = 0)
    {
        if (prefab is null)
        {
            Log.Error("Creating pool with null object");
            return null;
        }
        return Register(id, () => new ClonePool(id, prefab, Manager.Object, warmOnLoad, preloadCount, capacity));
    }

    public static ClonePool? CreatePoolC<T>(T? component, bool warmOnLoad = true, int preloadCount = 0, int capacity = 0)
        where T : Component =>
        component?.Object.Origin is { } template ? CreatePool(template, warmOnLoad, preloadCount, capacity) : null;

    public static void CreatPoolIfNotExisted(Template? prefab, bool warmOnLoad = true, int preloadCount = 0, int capacity = 0)
    {
        if (prefab is not null && !Manager.pools.ContainsKey(prefab.InstanceId)) CreatePool(prefab, warmOnLoad, preloadCount, capacity);
    }

    /// <param name="createIfNotExists">False answers none for a template that has no pool yet.</param>
    public static ClonePool? GetPool(Template? prefab, bool createIfNotExists = true) => GetPool(prefab, DefaultPreload, createIfNotExists);

    public static ClonePool? GetPool(Template? prefab, int preloadCount, bool createIfNotExists = true)
    {
        if (prefab is null)
        {
            Log.Error("Trying to get pool for null object");
            return null;
        }
        if (Manager.pools.TryGetValue(prefab.InstanceId, out var pool)) return pool;
        return createIfNotExists ? CreatePool(prefab, true, preloadCount) : null;
    }

    public static ClonePool? GetPool(int id, Template? prefab, bool createIfNotExists = true)
    {
        if (Manager.pools.TryGetValue(id, out var pool)) return pool;
        return createIfNotExists ? CreatePool(id, prefab) : null;
    }

    /// <summary>The pool of the template that the component's object was made from.</summary>
    public static ClonePool? GetPool<T>(T? component, bool createIfNotExists = true) where T : Component
    {
        if (component?.Object.Origin is not { } template)
        {
            Log.Error("Trying to get pool for null object");
            return null;
        }
        return GetPool(template, 0, createIfNotExists);
    }

    public static void DestroyPool(ClonePool pool)
    {
        pool.ClearCache();
        Manager.pools.Remove(pool.ID);
    }

    /// <summary>Empties every pool, one copy a frame; the pools stay registered.</summary>
    public static IEnumerator<Wait> CoDestroyPoolSlowly()
    {
        foreach (var pool in Manager.pools.Values.ToList())
            yield return Wait.For(Manager.StartRoutine(pool.CoClearCache()));
    }

    static ClonePoolManager Manager => Instance ?? throw new InvalidOperationException("No ClonePoolManager is in the scene.");

    static ClonePool Register(int id, Func<ClonePool> create)
    {
        var table = Manager.pools;
        if (table.TryGetValue(id, out var existing)) return existing;
        return table[id] = create();
    }
}
