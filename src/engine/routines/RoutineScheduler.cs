/*
 * Holds the run's unfinished routines and steps the due ones twice a frame, before the tweens and
 * again after LateUpdate.
 */
namespace Kelmora.Engine;

sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Step();
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void Resume(Runtime run, bool endOfFrame)
    {
        // The count is fixed first: a step may start routines, which append themselves having
        // already run their first step.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(run, endOfFrame)) routines[i].Step();
        if (endOfFrame) routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
