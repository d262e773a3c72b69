using Quorvane.Engine.Animation;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.ControlElements;

/// <summary>A control element that comes and goes by animator triggers, after delays in real seconds.</summary>
public class AnimatedScreenControlElement : ScreenControlElementBase
{
    [Authored]
    internal float _showDelay;

    [Authored]
    internal float _additionalShowDelay;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal float _hideStartDelay;

    [Authored]
    internal float _hideDuration;

    private Routine? _pendingDelay;

    public override void Show() =>
        Delay(
            _showDelay + (IsSkipWaitElements ? _additionalShowDelay : 0f),
            () =>
            {
                FinishShow();
                base.Show();
            }
        );

    public override void Hide() =>
        Delay(
            _hideStartDelay,
            () =>
            {
                _animator.SetTrigger(ScreenBase.HideTrigger);
                Delay(_hideDuration, base.Hide);
            }
        );

    protected virtual void FinishShow() => _animator.SetTrigger(ScreenBase.ShowTrigger);

    /// <summary>Runs the step later, in place of the one that was pending.</summary>
    protected void Delay(float realSeconds, Action step)
    {
        _pendingDelay?.Stop();
        _pendingDelay = this.AfterReal(realSeconds, step);
    }
}
