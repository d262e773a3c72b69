using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Events;

namespace Quorvane.Game.Ui.ControlElements;

/// <summary>A piece of a screen that appears once the pieces it waits for have shown.</summary>
public class ScreenControlElementBase : Component
{
    [Authored]
    internal CanvasGroup _canvasGroup = null!;

    [Authored]
    internal ScreenControlElementBase[] _waitElements = [];

    private int _waitTargetCount;

    /// <summary>Drops its handlers once it has been raised.</summary>
    public event Action<ScreenControlElementBase>? OnShown;

    /// <summary>An element that is not active never shows, and nothing waits for it.</summary>
    public bool IsActive { get; set; } = true;

    public bool CanShow => Object.IsActiveSelf && IsActive;

    /// <summary>False while the element is still busy appearing.</summary>
    protected virtual bool CanShown => true;

    /// <summary>True when the element has others to wait for but found none of them pending.</summary>
    protected bool IsSkipWaitElements { get; private set; }

    private bool IsShowed { get; set; }

    public virtual void TryShow()
    {
        ForceSwitchAvailability(false);
        StopWaiting();
        foreach (var element in _waitElements)
        {
            if (element.IsShowed || !element.CanShow)
                continue;

            _waitTargetCount++;
            element.OnShown += WaitElementShown;
        }

        TryFinishStartShow();
    }

    public virtual void Show()
    {
        if (!CanShow)
            return;

        ForceSwitchAvailability(true);
        TryInvokeShowEvent();
    }

    public virtual void Hide()
    {
        IsShowed = false;
        ForceSwitchAvailability(false);
        StopWaiting();
    }

    public void ForceSwitchAvailability(bool isActive)
    {
        _canvasGroup.Interactable = isActive;
        _canvasGroup.Alpha = isActive ? 1f : 0f;
    }

    protected virtual void TryInvokeShowEvent()
    {
        if (!CanShown)
            return;

        IsShowed = true;
        OneShot.Raise(ref OnShown, this);
    }

    protected virtual void TryFinishStartShow()
    {
        IsSkipWaitElements = _waitTargetCount == 0 && _waitElements.Length > 0;
        if (_waitTargetCount == 0)
            Show();
    }

    private void WaitElementShown(ScreenControlElementBase element)
    {
        if (--_waitTargetCount == 0)
            Show();
    }

    private void StopWaiting()
    {
        _waitTargetCount = 0;
        foreach (var element in _waitElements)
            element.OnShown -= WaitElementShown;
    }
}
