/*
 * Turns each kind of delay into a routine that waits and then invokes its callback, and starts it
 * on this component. The methods that return an enumerator only build the routine; nothing is
 * waited for until it is started, here or by another component. Callbacks for the late update take
 * another path: they go into a queue that the late frame empties in the order they were added. A
 * null callback is accepted throughout and simply does nothing.
 */
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Core.Delays;

/// <summary>
/// Runs callbacks later. Its delays outlive whoever asked for them; <see cref="OwnedDelays"/> gives ones that do not.
/// </summary>
public sealed class DelayManager : SingletonComponentAutoCreate<DelayManager>
{
    private readonly Wait _endOfFrameYield = Wait.EndOfFrame;
    private readonly Queue<Action?> _beforeLateUpdateCallbacks = [];

    public Routine ExecuteInTime(float timeDelay, Action? callback) =>
        StartRoutine(ExecuteInTimeRoutine(timeDelay, callback));

    public Routine ExecuteInTimeUnscaled(float timeDelay, Action? callback) =>
        StartRoutine(ExecuteInTimeUnscaledRoutine(timeDelay, callback));

    /// <summary>
    /// Every update type other than unscaled is treated as scaled game time.
    /// </summary>
    public Routine ExecuteInTime(TimeUpdateType updateType, float time, Action? callback) =>
        updateType == TimeUpdateType.Unscaled ? ExecuteInTimeUnscaled(time, callback) : ExecuteInTime(time, callback);

    public Routine ExecuteInOneFrame(Action? callback) => StartRoutine(ExecuteInOneFrameRoutine(callback));

    /// <summary>A count of 0 or less calls back at once.</summary>
    public Routine ExecuteInNFrames(int framesCount, Action? callback) =>
        StartRoutine(ExecuteInNFramesRoutine(framesCount, callback));

    public Routine ExecuteInEndOnFrame(Action? callback) => StartRoutine(ExecuteInEndOnFrameRoutine(callback));

    /// <summary>
    /// Returns no handle, so the caller cannot cancel this wait.
    /// </summary>
    public void WaitAll(Routine?[] handles, Action? callback) => StartRoutine(RoutinesDelay(handles, callback));

    public Routine ExecuteRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void ExecuteRoutine(Wait routine, Action? callback) => StartRoutine(DelayedRoutine(routine, callback));

    /// <summary>Calls back once the condition, asked every frame, holds.</summary>
    public void ExecuteCustomRoutine(Func<bool> routine, Action? callback) =>
        StartRoutine(CustomDelayedRoutine(routine, callback));

    /// <summary>
    /// Runs in the next late frame pass. If one callback throws, those behind it stay queued.
    /// </summary>
    public void ExecuteBeforeLateUpdate(Action? callback) => _beforeLateUpdateCallbacks.Enqueue(callback);

    public void StopExecuter(Routine? handle) => handle?.Stop();

    public IEnumerator<Wait> ExecuteInOneFrameRoutine(Action? callback) => DelayedRoutine(Wait.NextFrame, callback);

    public IEnumerator<Wait> ExecuteInEndOnFrameRoutine(Action? callback) => DelayedRoutine(_endOfFrameYield, callback);

    public IEnumerator<Wait> ExecuteInTimeRoutine(float timeDelay, Action? callback) =>
        DelayedRoutine(Wait.Seconds(timeDelay), callback);

    public IEnumerator<Wait> ExecuteInTimeUnscaledRoutine(float timeDelay, Action? callback) =>
        DelayedRoutine(Wait.RealSeconds(timeDelay), callback);

    public IEnumerator<Wait> ExecuteInNFramesRoutine(int framesCount, Action? callback) =>
        FramesRoutine(framesCount, callback);

    /// <summary>
    /// The condition becomes a wait of its own, so the shared routine below serves it like a timed
    /// delay.
    /// </summary>
    public IEnumerator<Wait> CustomDelayedRoutine(Func<bool> delay, Action? callback) =>
        DelayedRoutine(Wait.Until(delay), callback);

    public IEnumerator<Wait> DelayedRoutine(Wait delay, Action? callback)
    {
        yield return delay;
        callback?.Invoke();
    }

    public IEnumerator<Wait> FramesRoutine(int framesCount, Action? callback)
    {
        // A count of 3 yields three times before the callback; 0 or a negative count skips the
        // loop.
        for (var frame = 0; frame < framesCount; frame++)
            yield return Wait.NextFrame;
        callback?.Invoke();
    }

    public IEnumerator<Wait> RoutinesDelay(Routine?[] handles, Action? callback)
    {
        // Waits for the handles one after another, yet the total is that of the slowest, since all
        // of them run meanwhile: with 1, 3 and 2 seconds left, the callback comes after about 3.
        // By the time the third is reached it has finished and is skipped, as null entries are. An
        // empty array calls back without waiting.
        foreach (var handle in handles)
        {
            if (handle is { IsRunning: true })
                yield return Wait.For(handle);
        }
        callback?.Invoke();
    }

    /// <summary>
    /// The count is taken once at the start, which bounds the pass even when a callback queues
    /// itself again.
    /// </summary>
    protected override void OnLateFrame()
    {
        // Each is taken off before it runs, so one that throws is not run again. What they queue waits for the next pass.
        for (var left = _beforeLateUpdateCallbacks.Count; left > 0; left--)
            _beforeLateUpdateCallbacks.Dequeue()?.Invoke();
    }
}
