namespace Quorvane.Game.Core.Delays;

/// <summary>
/// Delays that belong to a component: the step is skipped once the component is destroyed or the
/// <see cref="IDelayScope"/> it was under is over. Unlike a routine of its own, they outlast its deactivation.
/// </summary>
public static class OwnedDelays
{
    /// <summary>After some game time.</summary>
    public static Routine After(this Component owner, float seconds, Action step) =>
        DelayManager.Instance.ExecuteInTime(seconds, Guarded(owner, step));

    /// <summary>After some real time.</summary>
    public static Routine AfterReal(this Component owner, float seconds, Action step) =>
        DelayManager.Instance.ExecuteInTimeUnscaled(seconds, Guarded(owner, step));

    /// <summary>After some frames; at once for 0.</summary>
    public static Routine AfterFrames(this Component owner, int frames, Action step) =>
        DelayManager.Instance.ExecuteInNFrames(frames, Guarded(owner, step));

    /// <summary>The step, made harmless once its owner is gone: for callbacks that something else delays.</summary>
    public static Action Guarded(this Component owner, Action step)
    {
        var scope = owner.GetInParent<IDelayScope>(includeInactive: true);
        return () =>
        {
            if (owner.Exists() && scope is not { IsOver: true })
                step();
        };
    }
}
