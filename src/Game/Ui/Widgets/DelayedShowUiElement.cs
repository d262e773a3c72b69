/*
 * Sets the starting look at once, waits out the delay in a sequence, then switches the input and
 * starts the fade. Show runs this by itself only under automatic control; otherwise other code
 * calls ShowElement or HideElement.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Widgets;

/// <summary>Fades a piece of UI in after a delay, in real time; it cannot be pressed before the fade starts.</summary>
public sealed class DelayedShowUiElement : ScreenComponent
{
    [Authored]
    internal bool _isAutomaticControl = true;

    [Authored]
    internal float _delayToShowButton;

    [Authored]
    internal float _durationToShowButton;

    [Authored]
    internal CanvasGroup _canvasGroup = null!;

    /// <summary>
    /// Holds first the delay and then the fade, so Hide can stop whichever is running.
    /// </summary>
    private Tween? _showTweener;

    public float DelayToShowButton => _delayToShowButton;

    public float DurationToShowButton => _durationToShowButton;

    public override void Show()
    {
        if (!_isAutomaticControl)
            return;

        _showTweener?.Kill();
        ShowElement();
    }

    public override void Hide() => _showTweener?.Kill();

    public void ShowElement() => ShowElement(_delayToShowButton, _durationToShowButton);

    public void ShowElement(float delay, float duration) => ChangeVisibility(true, delay, duration);

    public void HideElement(float delay, float duration) => ChangeVisibility(false, delay, duration);

    private void ChangeVisibility(bool isVisible, float delay, float duration)
    {
        // Starts from the opposite state. An element to be shown is transparent and cannot be
        // pressed during the delay; one to be hidden stays opaque and can be pressed until its
        // fade begins.
        _canvasGroup.Interactable = !isVisible;
        _canvasGroup.Alpha = isVisible ? 0f : 1f;
        _showTweener = new Sequence()
            .AppendInterval(delay)
            .SetTarget(this)
            .SetUnscaled()
            .OnComplete(() =>
            {
                _canvasGroup.Interactable = isVisible;
                // Alpha was set to exactly 0 or 1 above, so one minus it is the other end: 0 fades
                // to 1, and 1 to 0.
                _showTweener = _canvasGroup.TweenAlpha(1f - _canvasGroup.Alpha, duration).SetUnscaled();
            });
    }
}
