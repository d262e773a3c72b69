/*
 * Puts a toast's text and look on a label, then runs a timed routine that waits, triggers the hide
 * animation, waits again and raises OnShowed. The owner listens to that event to take the element
 * back, so it must subscribe before calling Show.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>One text toast on screen.</summary>
public sealed class ToastUiElement : Component
{
    public const string HideTriggerName = "Hide";

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal Label _text = null!;

    [Authored]
    internal RectTransform _rectTransform = null!;

    /// <summary>Raised when the toast has run its full time.</summary>
    public event Action<ToastUiElement>? OnShowed;

    public RectTransform RectTransform => _rectTransform;

    /// <summary>
    /// The cast drops any fraction, so a label size of 24.7 is reported as 24.
    /// </summary>
    public ToastExtendedTextInfo Current => new(_text.Color, (int)_text.FontSize);

    public void ApplyRect(RectTransform rect)
    {
        _rectTransform.LocalScale = rect.LocalScale;
        _rectTransform.AnchorMin = rect.AnchorMin;
        _rectTransform.AnchorMax = rect.AnchorMax;
        _rectTransform.SizeDelta = rect.SizeDelta;
    }

    public void Show(TextualToastInfo info, ToastExtendedTextInfo textInfo)
    {
        _text.Text = info.Text;
        _text.Color = textInfo.TextColor;
        _text.FontSize = textInfo.FontSize;
        _animator.Object.SetActive(true);
        DelayManager.Instance.ExecuteRoutine(StayThenLeave(info));
    }

    private IEnumerator<Wait> StayThenLeave(TextualToastInfo info)
    {
        // With the default times of 1 and 0.5 seconds, the hide trigger fires after 1 second and
        // OnShowed after about 1.5.
        yield return Wait.RealSeconds(info.DelayToHide);
        _animator.SetTrigger(HideTriggerName);
        yield return Wait.RealSeconds(info.HideDuration);
        // Switched off before the event, since a listener may return this element to the pool and
        // show it again at once.
        _animator.Object.SetActive(false);
        OnShowed?.Invoke(this);
    }
}
