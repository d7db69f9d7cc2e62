namespace Kelmora.Engine;

/// <summary>How one bone moves in a state.</summary>
/// <param name="Bone">The name of an object at or under the animator's; a model without it skips the track.</param>
/// <param name="Sample">The pose at a point of the state, from 0 to 1. The animator is there for its parameters.</param>
public sealed record Track(string Bone, Func<float, Animator, Pose> Sample)
{
    /// <summary>Stands for the animator's own object.</summary>
    public const string Self = "";

    public Track(string bone, Func<float, Pose> sample) : this(bone, (t, _) => sample(t)) { }
}
