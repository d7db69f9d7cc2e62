namespace Kelmora.Engine;

/// <summary>The scene's point of view, and the air it looks through. Screen points are canvas units, with the depth as Z.</summary>
public sealed class Camera : Component
{
    static readonly RunLocal<Camera?> Current = new();

    /// <summary>The camera enabled last; a scene without one draws only its widgets.</summary>
    public static Camera? Main => Current.Value;

    // Before everything that asks for the main camera as it is created.
    public override int ExecutionOrder => -10_000;

    /// <summary>From the top of the screen to the bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; init; } = 0.5f;
    public float Far { get; init; } = 300;

    /// <summary>Also what the screen is cleared to.</summary>
    public Color FogColor { get; set; } = Color.White;

    public float FogStart { get; init; } = 100;
    public float FogEnd { get; init; } = 300;

    /// <summary>Toward the sun, in the camera's own space.</summary>
    public Vector3 LightDirection { get; init; } = Vector3.Normalize(new(-0.45f, 0.7f, -0.55f));

    /// <summary>Canvas units that one world unit covers at a depth of 1.</summary>
    public float FocalLength => Canvas.Resolution.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Rotation).Rotate(point - Position);
        return new(Canvas.Resolution / 2 + seen.XY() * (FocalLength / seen.Z), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        Position + Rotation.Rotate(new((point.XY() - Canvas.Resolution / 2) * (point.Z / FocalLength), point.Z));

    public Ray ScreenRay(Vector2 point) => new(Position, (ScreenToWorld(new(point, 1)) - Position).Normalized());

    protected override void OnEnable() => Current.Value = this;

    protected override void OnDisable()
    {
        if (Main == this) Current.Value = null;
    }
}
