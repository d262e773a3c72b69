/*
 * Binds one fever gauge to its image, switchable looks and button. CreateSetup prepares the
 * animations and has to run before the first fever for them to play. Initialize subscribes to the
 * gauge's events and draws its present state; after that the events drive the looks, and the
 * button lights the fever. Dispose undoes the binding and is also the first step of Initialize, so
 * the element follows one gauge at a time.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Features.Fever;

/// <summary>The fever gauge on screen: its fill, the ready and burning looks, the time left and the button that lights it.</summary>
public class FeverModeUiElement : Component
{
    [Authored]
    internal Image _progressImage = null!;

    [Authored]
    internal SwitchableUiElementBase _activateSwitchable = null!;

    [Authored]
    internal DynamicUiElement? _activateDynamic;

    [Authored]
    internal DynamicUiElement? _activateHideDynamic;

    [Authored]
    internal SwitchableUiElementBase _readyActivateSwitchable = null!;

    [Authored]
    internal SwitchableUiElementBase _emptySwitchable = null!;

    [Authored]
    internal Button? _activateButton;

    [Authored]
    internal FeverModeActivationUiImpl _activationImpl = new FeverModeActivationUiNone();

    /// <summary>
    /// True only when both the show and the hide animation are present; a single one is set up but
    /// not played.
    /// </summary>
    private bool _hasActivationDynamic;
    private FeverModeInfo? _info;

    public FeverModeInfo? Info => _info;

    public void CreateSetup()
    {
        _hasActivationDynamic = _activateDynamic is not null && _activateHideDynamic is not null;
        _activateDynamic?.Setup();
        _activateHideDynamic?.Setup();
    }

    public void Initialize(FeverModeInfo info)
    {
        // Without this, binding twice would leave two button handlers, and one press would spend
        // two fevers.
        Dispose();
        _info = info;
        info.OnProgressUpdated += ProgressUpdated;
        info.OnReadyToActivate += ReadyToActivate;
        info.OnActivated += Activated;
        info.OnFinished += Finished;
        info.OnActivationCountEmptied += Emptied;
        _activateButton?.Clicked += ActivatePressed;
        _activateSwitchable.SwitchActivity(false);
        // From the gauge, not off: a gauge bound while full and ready has raised its ready event already, and waits,
        // frozen, for a lighting that its screen would otherwise never offer.
        _readyActivateSwitchable.SwitchActivity(info.AllowActivation);
        // Read from the gauge, because the emptied event comes only as the last fever ends, and a
        // gauge bound after that would not raise it again.
        _emptySwitchable.SwitchActivity(!info.CanActivate);
        // Draws the fill at once instead of waiting for the gauge's next change.
        ProgressUpdated();
    }

    public void Dispose()
    {
        // No gauge is bound on the first call from Initialize, or when Dispose is called twice.
        if (_info is { } info)
        {
            info.OnProgressUpdated -= ProgressUpdated;
            info.OnReadyToActivate -= ReadyToActivate;
            info.OnActivated -= Activated;
            info.OnFinished -= Finished;
            info.OnActivationCountEmptied -= Emptied;
        }
        _info = null;
        // Runs even when no gauge was bound, since removing a handler that is not attached has no
        // effect.
        _activateButton?.Clicked -= ActivatePressed;
        _activationImpl.Dispose();
    }

    private void ActivatePressed() => _info?.Activate();

    /// <summary>
    /// A gauge at 30 of 100 fills 0.3 of the image; with no gauge bound the image is empty.
    /// </summary>
    private void ProgressUpdated() => _progressImage.FillAmount = _info?.RelativeValue ?? 0f;

    private void ReadyToActivate() => _readyActivateSwitchable.SwitchActivity(true);

    private void Activated()
    {
        // The gauge creates and starts its timer before it raises OnActivated, so the timer is
        // there to be shown.
        _activationImpl.Initialize(_info?.ActivationTimer);
        _readyActivateSwitchable.SwitchActivity(false);
        _activateSwitchable.SwitchActivity(true);
        if (_hasActivationDynamic)
            _activateDynamic!.Animate(AnimationTargetValueType.Target);
    }

    private void Finished()
    {
        // Lets go of the finished timer; the next fever brings a new one.
        _activationImpl.Dispose();
        _readyActivateSwitchable.SwitchActivity(false);
        if (!_hasActivationDynamic)
        {
            _activateSwitchable.SwitchActivity(false);
            return;
        }
        // The burning look stays on while the hide animation plays, and is switched off by its
        // callback; switching it off earlier would cut the animation's subject away.
        _activateHideDynamic!.Animate(AnimationTargetValueType.Target, () => _activateSwitchable.SwitchActivity(false));
    }

    /// <summary>
    /// Comes after Finished, once the last fever has burnt out.
    /// </summary>
    private void Emptied() => _emptySwitchable.SwitchActivity(true);
}
