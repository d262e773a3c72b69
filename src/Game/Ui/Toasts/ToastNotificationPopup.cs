/*
 * Fills itself from the notice in its show data, and wires the "try again" button only when the
 * notice asks for one. A click then asks the notice's check whether the popup may close. Hide
 * undoes the wiring, so the next notice starts without the old handler or check.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>A notice with text, picture and, when the notice asks for it, a "try again" button.</summary>
public sealed class ToastNotificationPopup : ToastNotificationPopupBase
{
    [Authored]
    internal TextUniversal _text = null!;

    [Authored]
    internal Image _image = null!;

    [Authored]
    internal Button _tryAgainButton = null!;

    [Authored]
    internal SwitchableUiElementBase _tryAgainButtonSwitcher = null!;

    [Authored]
    internal DynamicUiElementsSequence _claimAnimationSequence = null!;

    private Func<bool>? _tryHidePopupDelegate;

    public override void Create()
    {
        base.Create();
        _claimAnimationSequence.Create();
    }

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        // Data of another kind leaves the text, picture and button as they were.
        if (data is not ToastNotificationPopupInfo { Info: ToastPopupInfo info })
            return;

        _text.Text = info.Text;
        _image.Sprite = info.Sprite;
        _tryAgainButtonSwitcher.SwitchActivity(info.ShouldShowTryAgainButton);
        if (!info.ShouldShowTryAgainButton)
            return;

        _tryHidePopupDelegate = info.TryHidePopup;
        _tryAgainButton.Clicked += TryAgainButtonClick;
    }

    protected override void Hide()
    {
        base.Hide();
        // Removing a handler that was not added does nothing, so this also suits notices without
        // the button.
        _tryAgainButton.Clicked -= TryAgainButtonClick;
        _claimAnimationSequence.Close();
        _tryHidePopupDelegate = null;
    }

    private void TryAgainButtonClick()
    {
        // Without a check the result is null, which counts as true and closes the popup. A check
        // that returns false, as with the network still down, keeps it open and plays the sequence
        // instead.
        if (_tryHidePopupDelegate?.Invoke() ?? true)
            ClosePopup();
        else
            _claimAnimationSequence.AnimateShow();
    }
}
