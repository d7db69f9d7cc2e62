namespace Orvane.Core.Runtime.Pool;

/// <summary>Keeps deactivated copies of one template and hands them out again instead of building new ones.</summary>
public sealed class ClonePool
{
    const string SceneSourceSuffix = "_SceneSource";

    readonly Stack<SceneObject> cache = new();
    SceneObject? parentTransform;
    int cached_internal;

    public ClonePool(Template? prefab, SceneObject? rootTransform = null, bool warmOnLoad = true, int preloadCount = 0, int capacity = 0)
    {
        (sourcePrefab, WarmOnLoad, PreloadCount, Capacity) = (prefab, warmOnLoad, preloadCount, capacity);
        Init(rootTransform);
    }

    public ClonePool(int id, Template? prefab, SceneObject? rootTransform, bool warmOnLoad, int preloadCount, int capacity)
    {
        (useCustomID, customID) = (true, id);
        (sourcePrefab, WarmOnLoad, PreloadCount, Capacity) = (prefab, warmOnLoad, preloadCount, capacity);
        Init(rootTransform);
    }

    /// <summary>For a pool set up in a scene, which its manager initialises.</summary>
    public ClonePool() { }

    public int ID { get; private set; }
    public bool IsValid { get; private set; }

    public Template? sourcePrefab { get; set; }

    /// <summary>The most copies kept; 0 is no limit.</summary>
    public int Capacity { get; set; }

    public int PreloadCount { get; set; }
    public PoolItemNotificationType NotificationType { get; set; }
    public bool WarmOnLoad { get; set; } = true;

    /// <summary>A copy taken back moves under the pool's parent.</summary>
    public bool ParentOnCache { get; set; }

    public bool useCustomID { get; set; }
    public int customID { get; set; } = -1;

    public string Name => sourcePrefab?.Prototype.Name ?? "";
    public int Cached => cached_internal;

    /// <summary>The inactive copy that a warmed pool keeps in its scene.</summary>
    public SceneObject? SceneSource { get; private set; }

    public bool Init(SceneObject? rootTransform)
    {
        if (sourcePrefab is null)
        {
            Log.Error("Creating pool with null prefab!");
            IsValid = false;
            return false;
        }

        cached_internal = 0;
        cache.Clear();
        parentTransform = rootTransform;
        ID = useCustomID ? customID : sourcePrefab.InstanceId;

        // A warm pool's copies are made asleep, as copies of its sleeping scene source: nothing in them runs before it is handed out.
        if (WarmOnLoad)
            SceneSource = Clone(Vector3.Zero, Quaternion.Identity, parentTransform).Named(sourcePrefab.Prototype.Name + SceneSourceSuffix);

        for (var i = 0; i < PreloadCount; i++) FastDestroy(Clone(Vector3.Zero, Quaternion.Identity, null));
        IsValid = true;
        return true;
    }

    public SceneObject? FastInstantiate(SceneObject? parent = null) => FastInstantiate(Vector3.Zero, Quaternion.Identity, parent);

    public SceneObject? FastInstantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        while (cache.TryPop(out var copy))
        {
            cached_internal--;
            if (!copy.IsAlive)
            {
                Log.Warning($"{Name} prefab contains null entry. Don't destroy cached items manually!");
                continue;
            }

            (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
            if (parent is not null) copy.SetParent(parent);
            copy.SetActive(true);
            Notify(copy, "OnFastInstantiate", static item => item.OnFastInstantiate());
            return copy;
        }

        // A fresh copy hears nothing: it is new, not handed out again. A warm pool's copy is built asleep and woken here;
        // a cold pool's comes as its template builds it, hidden if the template is.
        if (sourcePrefab is null) return null;
        var fresh = Clone(position, rotation, parent);
        if (WarmOnLoad) fresh.SetActive(true);
        return fresh;
    }

    public T? FastInstantiate<T>(SceneObject? parent = null) where T : class => FastInstantiate(parent)?.Get<T>();

    public T? FastInstantiate<T>(Vector3 position, Quaternion rotation, SceneObject? parent = null) where T : class =>
        FastInstantiate(position, rotation, parent)?.Get<T>();

    public void FastDestroy(SceneObject? sceneObject)
    {
        if (sceneObject is null)
        {
            Log.Warning("Attempt to destroy a null object");
            return;
        }

        // Taken back twice, a copy would later be handed out to two callers at once.
        if (cache.Contains(sceneObject)) return;
        if (Capacity > 0 && cache.Count >= Capacity)
        {
            sceneObject.Destroy();
            return;
        }

        cache.Push(sceneObject);
        cached_internal++;
        if (ParentOnCache) sceneObject.SetParent(parentTransform);
        Notify(sceneObject, "OnFastDestroy", static item => item.OnFastDestroy());
        sceneObject.SetActive(false);
    }

    public void FastDestroy<T>(T? component) where T : Component
    {
        if (component is null) Log.Warning("Attempt to destroy a null object");
        else FastDestroy(component.Object);
    }

    public void ClearCache()
    {
        while (cache.TryPop(out var copy)) copy.Destroy();
        cached_internal = 0;
    }

    /// <summary>The same, one copy a frame; run it as a routine of some component.</summary>
    public IEnumerator<Wait> CoClearCache()
    {
        while (cache.Count > 0)
        {
            yield return Wait.EndOfFrame;
            if (cache.TryPop(out var copy)) copy.Destroy();
        }
        cached_internal = 0;
    }

    /// <summary>A copy put in place, asleep when the pool is warm, as its scene source is.</summary>
    SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        var copy = sourcePrefab!.Build();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        if (WarmOnLoad) copy.SetActive(false);
        copy.SetParent(parent);
        return copy;
    }

    void Notify(SceneObject copy, string message, Action<IClonePoolItem> call)
    {
        switch (NotificationType)
        {
            case PoolItemNotificationType.Interface:
                foreach (var component in copy.Components.ToArray())
                    if (component is IClonePoolItem item) call(item);
                break;
            case PoolItemNotificationType.SendMessage: copy.SendMessage(message); break;
            case PoolItemNotificationType.BroadcastMessage: copy.BroadcastMessage(message); break;
        }
    }
}
