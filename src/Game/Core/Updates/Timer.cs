/*
 * Advances with the game's time scale, because Start joins and Stop leaves the scaled list of
 * CustomUpdater.
 */
namespace Quorvane.Game.Core.Updates;

/// <summary>A timer in game time.</summary>
public sealed class Timer(float time) : TimerBase(time)
{
    public override void Start()
    {
        base.Start();
        CustomUpdater.Instance.Register(this);
    }

    public override void Stop()
    {
        base.Stop();
        CustomUpdater.Instance.Unregister(this);
    }
}
