namespace Merge;

/// <summary>Looks down on the player's fighter from behind and above, and trails it smoothly.</summary>
public sealed class ArenaCamera : Component
{
    const float Catch = 6; // of the remaining way, a second

    public required SceneObject target { get; init; }

    /// <summary>From the fighter to the camera.</summary>
    public required Vector3 offset { get; init; }

    /// <summary>From the fighter to what the camera looks at: a little ahead keeps the fighter below the screen's busy top.</summary>
    public Vector3 aim { get; init; }

    protected override void OnStart() => Follow(1);

    protected override void OnLateUpdate() => Follow(1 - MathF.Exp(-Catch * Time.Delta));

    void Follow(float share)
    {
        Position = Vector3.Lerp(Position, target.Position + offset, share);
        Rotation = Rotations.Look(aim - offset);
    }
}
