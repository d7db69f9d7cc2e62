using System.Runtime.InteropServices;

namespace Kelmora.Engine;

/// <summary>
/// A node of the scene tree. A new one is detached: nothing on it runs until it hangs under a running scene,
/// so a tree can be built and wired whole first.
/// </summary>
public partial class SceneObject(string name) : ScenePart
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public sealed override SceneObject Object => this;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }

    /// <summary>Do not keep the span across a call that may change the tree.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, like everything above it, in a running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The template that this object is a copy of.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active) return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of a parent's children; null is the top of the current scene.</summary>
    /// <param name="keepWorldPlace">Keep the world position and rotation instead of the local ones.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed) return;
        var (worldPosition, worldRotation) = keepWorldPlace ? (Position, Rotation) : default;

        Parent?.children.Remove(this);
        Parent = parent ?? Runtime.Current.Stage.Scene;
        Parent.children.Add(this);
        InvalidateTransform();

        if (keepWorldPlace) (Position, Rotation) = (worldPosition, worldRotation);
        RefreshActivity();
    }

    /// <summary>Attaches a component and answers it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Reconcile();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object or anywhere below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <inheritdoc cref="GetInChildren{T}"/>
    public IEnumerable<T> GetAllInChildren<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first object of that name, from this one down.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) open.Push(node.children[i]);
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lifts the object out of its scene, so that it lives for the rest of the run.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Stage.Persistent);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Stage.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Parent?.children.Remove(this);
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components) component.NotifyDestroyed();
        }
        Parent = null;
    }

    public override string ToString() => Path;

    internal static SceneObject NewRoot() => new("") { IsActive = true };

    void RefreshActivity()
    {
        if (IsActive == (IsActiveSelf && Parent is { IsActive: true })) return;

        // The whole subtree changes state before any callback runs, so each callback sees a settled tree.
        var lifecycle = Runtime.Current.Lifecycle;
        var affected = lifecycle.RentBatch();
        Propagate(!IsActive, affected);
        lifecycle.Reconcile(affected);
    }

    void Propagate(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.IsActiveSelf) child.Propagate(active, affected);
    }
}
