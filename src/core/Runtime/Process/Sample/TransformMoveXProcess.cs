namespace Orvane.Core.Runtime.Process;

/// <summary>Slides an object along the world X axis, keeping the height and depth it had when the process was made.</summary>
public sealed class TransformMoveXProcess : LinearInterpolateProcess
{
    const float Epsilon = 0.2f;

    readonly SceneObject transform;
    Vector3 curPos;

    public TransformMoveXProcess(SceneObject transform, float start, float end, float speed) : base(start, end, speed, Epsilon)
    {
        this.transform = transform;
        curPos = transform.Position;
    }

    public void SetInfo(float start, float end)
    {
        (this.start, this.end, Current) = (start, end, start);
        speed = start > end ? -MathF.Abs(speed) : MathF.Abs(speed);
    }

    public void Reset() => start = Current = transform.Position.X;

    protected override void TimedUpdate()
    {
        if (!HasTarget(transform)) return;
        curPos.X = Current;
        transform.Position = curPos;
    }
}
