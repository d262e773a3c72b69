using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.Ui.ControlElements;

namespace Quorvane.Game.Levels.Screens.Results;

/// <summary>Adds a step to the progress skin as it appears. When that completes the skin, whatever waits for it waits for the offer.</summary>
public sealed class AnimatedSkinProgressControlElement : AnimatedScreenControlElement
{
    [Authored]
    internal ProgressSkinUiController _skinUiController = null!;

    /// <summary>Real seconds from the full bar to the offer.</summary>
    [Authored]
    internal float _delayToShowScreen;

    private bool _isWaitSkin;

    protected override bool CanShown => CanShow && !_isWaitSkin;

    public override void Hide()
    {
        base.Hide();
        _isWaitSkin = false;
        _skinUiController.OnCompleteFilling -= Filled;
    }

    protected override void FinishShow()
    {
        base.FinishShow();
        if (!_skinUiController.IsCollected)
            _skinUiController.AddProgress();
        if (!_skinUiController.IsTargetCompleted)
            return;

        _isWaitSkin = true;
        _skinUiController.OnCompleteFilling += Filled;
    }

    private void Filled() => Delay(_delayToShowScreen, () => _skinUiController.ShowProgress(OfferEnded));

    private void OfferEnded()
    {
        _isWaitSkin = false;
        TryInvokeShowEvent();
    }
}
