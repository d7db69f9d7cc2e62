/*
 * Writes the vector eased by Vector3InterpolateProcess to an object's position as time advances.
 * SetInfo must come before a run, and may be called again to reuse the instance for another.
 */
namespace Orvane.Core.Runtime.Process;

/// <summary>Moves an object's world or local position over a duration, eased.</summary>
public sealed class TransformInterpolateProcess : Vector3InterpolateProcess
{
    SceneObject? transform;
    bool isWorldInterpolate;

    public void SetInfo(SceneObject _transform, Vector3 _fromPos, Vector3 _toPos, float _duration, bool _isWorldInterpolate,
        float _delay, Func<float, float>? _easeCurve, Action? _onCompletedAction)
    {
        SetInfo(_fromPos, _toPos, _duration, _delay, _easeCurve, _onCompletedAction);
        (transform, isWorldInterpolate) = (_transform, _isWorldInterpolate);
    }

    protected override void TimeUpdated()
    {
        // Computes curVector3 for the current t; without this call the position written below
        // would be stale.
        base.TimeUpdated();
        if (!HasTarget(transform)) return;
        if (isWorldInterpolate) transform!.Position = curVector3;
        else transform!.LocalPosition = curVector3;
    }
}
