/*
 * Copies the vector eased by the base class to an object's local scale, once SetInfo has given
 * target and timing.
 */
namespace Orvane.Core.Runtime.Process;

/// <summary>Scales an object over a duration, eased.</summary>
public sealed class TransformScaleProcess : Vector3InterpolateProcess
{
    SceneObject? transform;

    public void SetInfo(SceneObject _transform, Vector3 _fromScale, Vector3 _toScale, float _duration, float _delay,
        Func<float, float>? _easeCurve, Action? _onCompletedAction)
    {
        SetInfo(_fromScale, _toScale, _duration, _delay, _easeCurve, _onCompletedAction);
        transform = _transform;
    }

    protected override void TimeUpdated()
    {
        base.TimeUpdated();
        // Without a target only this write is skipped; the completion action still runs at the
        // end.
        if (HasTarget(transform)) transform!.LocalScale = curVector3;
    }
}
