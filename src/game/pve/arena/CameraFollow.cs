namespace Merge;

/// <summary>Keeps its distance from a target, catching up smoothly. It never turns.</summary>
public sealed class CameraFollow : Component
{
    Vector3 offset;
    Vector3 velocity;

    /// <summary>Seconds to catch up, roughly.</summary>
    public required float smoothTime { get; init; }

    public SceneObject? target { get; set; }

    public void SetOffsetForCameraWhenLobby()
    {
        if (target is not null) offset = Position - target.Position;
    }

    protected override void OnCreate() => SetOffsetForCameraWhenLobby();

    protected override void OnLateUpdate()
    {
        if (target is not { IsAlive: true }) return;
        Position = Position.SmoothDamp(target.Position + offset, ref velocity, smoothTime, Time.Delta);
    }
}
