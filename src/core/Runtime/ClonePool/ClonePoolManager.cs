using System.Diagnostics.CodeAnalysis;

namespace Orvane.Core.Runtime.Pool;

/// <summary>
/// Owns every <see cref="ClonePool"/> of the running scenes, by pool id. Without a live manager each operation logs one
/// error line and answers none or does nothing; none throws.
/// </summary>
public sealed class ClonePoolManager : Component
{
    const int DefaultPreload = 5;
    const string NoManager = "There is no ClonePoolManager in the scene, so no pool can be used.";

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
        return Register(prefab.InstanceId, manager => new ClonePool(prefab, manager.Object, warmOnLoad, preloadCount, capacity));
    }

    public static ClonePool? CreatePool(int id, Template? prefab, bool warmOnLoad = true, int preloadCount = 0, int capacity = 0)
    {
        if (prefab is null)
        {
            Log.Error("Creating pool with null object");
            return null;
        }
        return Register(id, manager => new ClonePool(id, prefab, manager.Object, warmOnLoad, preloadCount, capacity));
    }

    public static ClonePool? CreatePoolC<T>(T? component, bool warmOnLoad = true, int preloadCount = 0, int capacity = 0)
        where T : Component =>
        component?.Object.Origin is { } template ? CreatePool(template, warmOnLoad, preloadCount, capacity) : null;

    public static void CreatPoolIfNotExisted(Template? prefab, bool warmOnLoad = true, int preloadCount = 0, int capacity = 0)
    {
        if (prefab is not null && Found(out var manager) && !manager.pools.ContainsKey(prefab.InstanceId))
            CreatePool(prefab, warmOnLoad, preloadCount, capacity);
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
        if (!Found(out var manager)) return null;
        if (manager.pools.TryGetValue(prefab.InstanceId, out var pool)) return pool;
        return createIfNotExists ? CreatePool(prefab, true, preloadCount) : null;
    }

    public static ClonePool? GetPool(int id, Template? prefab, bool createIfNotExists = true)
    {
        if (!Found(out var manager)) return null;
        if (manager.pools.TryGetValue(id, out var pool)) return pool;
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
        if (!Found(out var manager)) return;
        pool.ClearCache();
        manager.pools.Remove(pool.ID);
    }

    /// <summary>Empties every pool, one copy a frame; the pools stay registered.</summary>
    public static IEnumerator<Wait> CoDestroyPoolSlowly()
    {
        if (!Found(out var manager)) yield break;
        foreach (var pool in manager.pools.Values.ToList())
            yield return Wait.For(manager.StartRoutine(pool.CoClearCache()));
    }

    /// <summary>The live manager; without one, the error line that stands for the operation.</summary>
    static bool Found([NotNullWhen(true)] out ClonePoolManager? manager)
    {
        manager = Instance;
        if (manager is null) Log.Error(NoManager);
        return manager is not null;
    }

    static ClonePool? Register(int id, Func<ClonePoolManager, ClonePool> create)
    {
        if (!Found(out var manager)) return null;
        if (manager.pools.TryGetValue(id, out var existing)) return existing;
        return manager.pools[id] = create(manager);
    }
}
