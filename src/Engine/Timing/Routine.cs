/*
 * Drives an iterator from one yielded wait to the next. Advance runs the steps up to a yield,
 * Begin records that wait with its starting frame and deadline, and ResumeIfDue checks it at a
 * resume point before advancing again. The routine has ended once _steps is null or the owner's
 * RoutineEpoch has moved on.
 */
namespace Quorvane.Engine.Timing;

/// <summary>The handle of a running sequence of steps and waits, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // A sum of sixty 1/60 s frames must count as a second.
    private const double Rounding = 1e-5;

    private readonly Clock _clock;
    private readonly Component _owner;
    private readonly int _ownerEpoch;
    private IEnumerator<Wait>? _steps;
    private Wait _wait;
    private int _waitFrame;
    private double _deadline;

    internal Routine(Component owner, IEnumerator<Wait> steps, Clock clock)
    {
        _owner = owner;
        _ownerEpoch = owner.RoutineEpoch;
        _steps = steps;
        _clock = clock;
    }

    public bool IsRunning => _steps is not null && _owner.RoutineEpoch == _ownerEpoch;

    /// <summary>Ends the routine. Harmless when it has ended, and from inside it.</summary>
    public void Stop() => _steps = null;

    /// <summary>Runs to the next wait.</summary>
    internal void Advance()
    {
        // A local, because the steps may call Stop on their own routine, which nulls the field
        // before Current is read.
        var steps = _steps!;
        try
        {
            if (steps.MoveNext())
                Begin(steps.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        // IsDue is inside the try because a condition is caller code that may throw; that ends
        // this routine only.
        try
        {
            if (IsRunning && IsDue(point))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }

    private void Begin(Wait wait)
    {
        _wait = wait;
        _waitFrame = _clock.Frame;
        // A wait of 1 second begun at 5 is due from 5.99999.
        _deadline = (wait.Kind == WaitKind.RealSeconds ? _clock.RealNow : _clock.Now) + wait.Duration - Rounding;
    }

    /// <summary>
    /// The third arm must follow the first two: it holds back the remaining kinds until a later
    /// frame's hooks have run, so even Seconds(0) takes a frame.
    /// </summary>
    private bool IsDue(ResumePoint point) =>
        _wait.Kind switch
        {
            WaitKind.EndOfFrame => point == ResumePoint.EndOfFrame,
            WaitKind.PhysicsStep => point == ResumePoint.AfterPhysicsStep,
            _ when point != ResumePoint.AfterFrameHooks || _clock.Frame == _waitFrame => false,
            WaitKind.Seconds => _clock.Now >= _deadline,
            WaitKind.RealSeconds => _clock.RealNow >= _deadline,
            WaitKind.Condition => _wait.Condition!(),
            _ => true,
        };
}
