namespace Kelmora.Engine;

/// <summary>A recipe for an object tree. Each copy is made by calling the function again.</summary>
public class Template(Func<SceneObject> build)
{
    static int issued;

    readonly Lazy<SceneObject> prototype = new(build);

    /// <summary>Unique among the templates of the process, and never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref issued);

    /// <summary>A copy that never runs, for reading what the recipe makes. Do not change it.</summary>
    public SceneObject Prototype => prototype.Value;

    /// <summary>A new copy, detached.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Origin = this;
        return copy;
    }

    /// <summary>A new copy under a parent; null is the top of the current scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent);
        return copy;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object) where T : Component
{
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();
}
