/*
 * Keeps counting when the time scale is 0, because Start and Stop use the real-time list of
 * CustomUpdater.
 */
namespace Quorvane.Game.Core.Updates;

/// <summary>A timer in real time.</summary>
public sealed class UnscaledTimer(float time) : TimerBase(time)
{
    public override void Start()
    {
        base.Start();
        CustomUpdater.Instance.RegisterUnscaled(this);
    }

    public override void Stop()
    {
        base.Stop();
        CustomUpdater.Instance.UnregisterUnscaled(this);
    }
}
