/*
 * Listens to TimeManager while enabled and turns its zero and default events into SwitchActivity
 * calls, which subclasses override to freeze and release something.
 */
namespace Quorvane.Game.Core.TimeScaling;

/// <summary>A component that freezes while the game is paused by an immediate change of the time scale.</summary>
public class TimeScaleHandler : Component
{
    private bool _wasZero;

    protected bool WasZero => _wasZero;

    protected override void OnEnabled()
    {
        TimeManager.Instance.OnDefaultTimeScaleSet += DefaultTimeScaleSet;
        TimeManager.Instance.OnZeroTimeScaleSet += ZeroTimeScaleSet;
    }

    protected override void OnDisabled()
    {
        TimeManager.Instance.OnDefaultTimeScaleSet -= DefaultTimeScaleSet;
        TimeManager.Instance.OnZeroTimeScaleSet -= ZeroTimeScaleSet;
    }

    protected virtual void DefaultTimeScaleSet()
    {
        // A change to the default scale without an earlier zero does nothing, so
        // SwitchActivity(true) only ever follows a pause.
        if (!_wasZero)
            return;

        _wasZero = false;
        SwitchActivity(true);
    }

    protected virtual void ZeroTimeScaleSet()
    {
        _wasZero = true;
        SwitchActivity(false);
    }

    protected virtual void SwitchActivity(bool isActive) { }
}
