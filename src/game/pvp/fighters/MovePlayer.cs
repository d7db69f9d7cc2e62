namespace Merge;

/// <summary>Walks the player's fighter with the stick, at one pace whatever the tilt, and turns it the way it goes.</summary>
public sealed class MovePlayer : Component
{
    public const string StickName = "MovePlayer";

    const float Pace = 5; // units a second
    const float PunchingPace = 2.5f;

    Vector3 direction;

    public required RigidBody rb { get; init; }
    public required PlayerPVPAnimController playerAnimController { get; init; }

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; init; } = 720;

    /// <summary>Radians.</summary>
    public static float CalculateAngle(Vector2 point) => MathF.Atan2(point.Y, point.X);

    protected override void OnUpdate()
    {
        var axes = Joystick.Axes(StickName);
        var stick = new Vector3(axes.X, 0, axes.Y);
        direction = stick.Length() > 0.00001f ? Vector3.Normalize(stick) : Vector3.Zero;
        rb.Velocity = direction * (playerAnimController.isAttacking ? PunchingPace : Pace);

        if (direction.LengthSquared() < 1e-10f)
        {
            playerAnimController.PlayRunAnimationPVP(Vector3.Zero);
            playerAnimController.PlayIdleAnimPVP();
            return;
        }

        playerAnimController.PlayRunAnimationPVP(Vector3.UnitZ);
        playerAnimController.PlayerWalkAnimPVP();
        Rotation = Rotation.RotateTowards(Rotations.Look(direction), rotateSpeed * Time.Delta);
    }
}
