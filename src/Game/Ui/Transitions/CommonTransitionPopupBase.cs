/*
 * Show blocks the UI and hooks up what must happen on hiding; a subclass calls InvokeShow once the
 * screen is covered. That runs ShowCallback and, with _autoHide set, closes the popup, which leads
 * to FullCallback and the unblocking.
 */
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Transitions;

/// <summary>Covers the screen and blocks input while the game changes what lies beneath.</summary>
public abstract class CommonTransitionPopupBase : PopupBase
{
    [Authored]
    internal AudioSystemUnit? _showSound;

    [Authored]
    internal AudioSystemUnit? _hideSound;

    [Authored]
    internal bool _autoHide;

    public CommonTransitionPopupShowInfo? CurrentShowInfo { get; private set; }

    /// <summary>True once the popup covers the screen.</summary>
    public bool IsShowed { get; private set; }

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        CurrentShowInfo = data as CommonTransitionPopupShowInfo;
    }

    public override void Show()
    {
        base.Show();
        // Reset here because a subclass may call InvokeShow right after base.Show; resetting later
        // would wipe out its true.
        IsShowed = false;
        ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
        SfxAudioSystem.Instance.Play(_showSound);
        // Handlers run in the order they are added, so FullCallback runs while the UI is still
        // blocked.
        OnHide += CurrentShowInfo?.FullCallback;
        OnHide += static () => ScreensManager.Instance.UnBlockUi(ScreenBlockType.Default);
    }

    protected override void Hide()
    {
        base.Hide();
        // The hide that belongs to creation stays silent.
        if (CurrentHideData is { IsCreationHide: false })
            SfxAudioSystem.Instance.Play(_hideSound);
    }

    protected virtual void InvokeShow()
    {
        IsShowed = true;
        CurrentShowInfo?.ShowCallback?.Invoke();
        if (_autoHide)
            ClosePopup();
    }
}
