/*
 * Start runs a routine to its first wait and lists it if it is still running; Resume then offers
 * each listed routine the given point.
 */
namespace Quorvane.Engine.Timing;

/// <summary>Resumes the run's routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, Runtime.Current.Clock);
        if (!owner.Exists() || !owner.Object.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routine.Advance();
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void Resume(ResumePoint point)
    {
        // Fixed beforehand, so routines started by a resumed one wait for the next point.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
            _routines[i].ResumeIfDue(point);

        // Ended routines stay listed until here; ResumeIfDue skips them.
        if (point == ResumePoint.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

internal enum ResumePoint
{
    AfterPhysicsStep,
    AfterFrameHooks,
    EndOfFrame,
}
