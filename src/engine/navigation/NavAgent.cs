namespace Kelmora.Engine;

/// <summary>Walks round obstacles to its object's <see cref="DestinationTarget"/>. One that may not move is not pushed either.</summary>
public sealed class NavAgent : Mover
{
    const float ReplanPeriod = 0.4f; // seconds
    const float CornerReached = 0.5f;

    /// <summary>A move longer than this that the agent did not make itself means that it was put somewhere else.</summary>
    const float Teleport = 2;

    DestinationTarget? destination;
    Vector3? corner;
    Vector3 expectedAt;
    float untilReplan;

    public bool CanMove { get; set; } = true;
    public float MaxSpeed { get; set; } = 1;
    public float EndReachedDistance { get; set; } = 0.2f;

    /// <summary>Degrees a second at which it turns to face its way; 0 leaves the rotation alone.</summary>
    public float TurnSpeed { get; init; } = 540;

    /// <summary>False without a target.</summary>
    public bool ReachedEnd => Goal is { } goal && (goal - Position).XZ().Length() <= EndReachedDistance;

    internal override bool Yields => CanMove && MaxSpeed > 0;

    Vector3? Goal => (destination ??= Get<DestinationTarget>())?.Target is { IsAlive: true } target ? target.Position : null;

    internal override Vector3 Steer(Vector3 position, float delta)
    {
        untilReplan -= delta;
        if (!Yields || Goal is not { } goal || ReachedEnd) return Vector3.Zero;

        var isAtCorner = corner is { } next && (next - position).XZ().Length() < CornerReached + MaxSpeed * delta;
        if (untilReplan <= 0 || isAtCorner || Vector3.Distance(position, expectedAt) > Teleport)
        {
            corner = NavGrid.Current?.Paths.NextCorner(position, goal);
            untilReplan = ReplanPeriod;
        }

        var way = ((corner ?? goal) - position).Flat();
        if (TurnSpeed > 0 && way != Vector3.Zero) Rotation = Rotation.RotateTowards(Rotations.Look(way), TurnSpeed * delta);
        var velocity = way.Normalized() * MathF.Min(MaxSpeed, way.Length() / MathF.Max(delta, float.Epsilon));
        expectedAt = position + velocity * delta;
        return velocity;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        untilReplan = 0;
    }
}
