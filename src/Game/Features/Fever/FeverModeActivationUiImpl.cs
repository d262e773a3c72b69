/*
 * Ties a display to a timer: Initialize hooks the tick and draws once, each tick draws again, and
 * Dispose unhooks.
 */
using Quorvane.Game.Core.Updates;

namespace Quorvane.Game.Features.Fever;

/// <summary>How a fever's remaining time is shown.</summary>
public abstract class FeverModeActivationUiImpl
{
    protected TimerBase? _timer;

    public virtual void Initialize(TimerBase? timer)
    {
        // Leaves the former timer first, so that it no longer redraws this display.
        Dispose();
        _timer = timer;
        _timer?.OnTick += Tick;
        Refresh();
    }

    public virtual void Dispose()
    {
        _timer?.OnTick -= Tick;
        _timer = null;
    }

    /// <summary>
    /// Also called by Initialize when the timer is null, so an override that reads _timer must
    /// allow for that.
    /// </summary>
    public abstract void Refresh();

    private void Tick(float delta) => Refresh();
}
