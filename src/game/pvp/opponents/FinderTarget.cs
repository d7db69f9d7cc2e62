namespace Merge;

/// <summary>
/// The volume round the player's fighter in which others get punched. It counts fighters, never its own, and lets go of one
/// that leaves, also by falling and coming back elsewhere.
/// </summary>
public sealed class FinderTarget : Component
{
    readonly HashSet<SceneObject> targetList = [];

    /// <summary>The fighter that carries the volume.</summary>
    public required SceneObject owner { get; init; }

    public bool IsTargetFound => targetList.Count > 0;

    public SceneObject? Target => targetList.FirstOrDefault();

    protected override void OnStart() => targetList.Clear();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player && other.Object != owner) targetList.Add(other.Object);
    }

    protected override void OnContactExit(Collider other) => targetList.Remove(other.Object);
}
