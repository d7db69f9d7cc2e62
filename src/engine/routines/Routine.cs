namespace Kelmora.Engine;

/// <summary>A script that runs over several frames on behalf of a component.</summary>
public sealed class Routine
{
    /// <summary>Frame times that add up to a wait must end it, whatever their rounding.</summary>
    const double Tolerance = 1e-5;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool hasEnded;
    Wait wait;
    double wakeAt;
    long yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, epoch, hasEnded) = (owner, steps, owner.RoutineEpoch, !owner.Object.IsActive);

    public bool IsRunning => !hasEnded && epoch == owner.RoutineEpoch;

    public void Stop() => hasEnded = true;

    internal bool IsDue(Runtime run, bool endOfFrame) => endOfFrame
        ? wait.IsEndOfFrame
        : !wait.IsEndOfFrame && run.Frame > yieldedInFrame && run.Now + Tolerance >= wakeAt && wait.Awaited is not { IsRunning: true };

    internal void Step()
    {
        if (!IsRunning) return;
        try
        {
            if (steps.MoveNext()) (wait, wakeAt, yieldedInFrame) = (steps.Current, Time.Now + steps.Current.Duration, Time.Frame);
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
