namespace Merge;

/// <summary>The arena's patrol points, and the points where fallen fighters come back.</summary>
public sealed class RandomPointPVPController : Component
{
    public required IReadOnlyList<SceneObject> allPoint { get; init; }
    public required IReadOnlyList<SceneObject> revivePoint { get; init; }

    public SceneObject RandomPoint() => Rng.Pick(allPoint);

    public SceneObject RandomRevivePoint() => Rng.Pick(revivePoint);
}
