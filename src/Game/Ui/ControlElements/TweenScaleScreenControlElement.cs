/*
 * Shows the element at its start scale, waits a real-time delay, then tweens it to the end scale.
 * Show raises the playing flag, so the base announces nothing yet; when Grow's tween completes,
 * the flag drops and TryInvokeShowEvent runs again, releasing the elements that wait for this one.
 * Hide stops both the pending start and the running tween.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Ui.ControlElements;

/// <summary>A control element that grows into place and counts as shown when it has.</summary>
public sealed class TweenScaleScreenControlElement : ScreenControlElementBase
{
    [Authored]
    internal float _delay;

    [Authored]
    internal float _additionalShowDelay;

    [Authored]
    internal float _startValue;

    [Authored]
    internal float _endValue = 1f;

    [Authored]
    internal Curve _showCurve = Curve.Identity;

    [Authored]
    internal float _showDuration;

    [Authored]
    internal bool _shouldIgnoreTimeScale = true;

    private Routine? _pendingStart;
    private Tween? _scaleTween;
    private bool _isPlaying;

    public Curve ShowCurve
    {
        get => _showCurve;
        set => _showCurve = value;
    }

    protected override bool CanShown => CanShow && !_isPlaying;

    public override void Show()
    {
        // Must precede the base call, which would otherwise find CanShown true and raise OnShown
        // before any growth.
        _isPlaying = true;
        base.Show();
        Transform.LocalScale = new Vector3(_startValue);

        _pendingStart?.Stop();
        // With delays of 0.2 and 0.3, growth starts after 0.5 s when no awaited element was
        // pending, otherwise after 0.2 s.
        _pendingStart = this.AfterReal(_delay + (IsSkipWaitElements ? _additionalShowDelay : 0f), Grow);
    }

    public override void Hide()
    {
        base.Hide();
        _pendingStart?.Stop();
        StopTweener();
    }

    public void StopTweener() => _scaleTween?.Kill();

    private void Grow()
    {
        StopTweener();
        _scaleTween = Transform
            .TweenScale(new Vector3(_endValue), _showDuration)
            .SetEase(_showCurve)
            .SetUnscaled(_shouldIgnoreTimeScale)
            .OnComplete(() =>
            {
                _isPlaying = false;
                TryInvokeShowEvent();
            });
    }
}
