/*
 * Shows a carousel item's focus in whichever ways its flags select. ScrollFocus, ScrollUnFocus and
 * RefreshFocused all go through SwitchFocus, which stores the state, applies each selected look
 * and then raises the event. RefreshFocused applies the stored state again, which brings a changed
 * look or target up to date.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Scrolling;

/// <summary>A carousel item that shows its focus by sorting, by objects or by a switchable element.</summary>
public class DefaultScrollChild : Component, IScrollChild
{
    [Authored]
    internal RectTransform _rect = null!;

    [Authored]
    internal SwitchFocusType _switchFocusType;

    [Authored]
    internal ObjectsSwitcher _objectsSwitcher = new();

    [Authored]
    internal SwitchableUiElementBase? _switchableUiElement;

    [Authored]
    internal Canvas? _canvas;

    public event Action<bool>? OnSwitchFocusEvent;

    [Flags]
    public enum SwitchFocusType
    {
        None = 0,
        CanvasOverrideSorting = 1,
        CanvasSortingOrder = 2,
        GoSwitcher = 4,
        UiElementSwitcher = 8,
    }

    public RectTransform Rect => _rect;

    public bool IsFocused { get; private set; }

    public void ScrollFocus() => SwitchFocus(true);

    public void ScrollUnFocus() => SwitchFocus(false);

    public void RefreshFocused() => SwitchFocus(IsFocused);

    protected virtual void SwitchFocus(bool isFocused)
    {
        // Stored before the event is raised, so that a listener reads the new IsFocused.
        IsFocused = isFocused;
        // The flags are tested one by one and combine: 1 + 4 = 5 switches the override and the
        // objects, and leaves the sorting order alone.
        if (_switchFocusType.HasFlag(SwitchFocusType.CanvasOverrideSorting))
            _canvas?.OverrideSorting = isFocused;
        if (_switchFocusType.HasFlag(SwitchFocusType.CanvasSortingOrder))
            _canvas?.SortingOrder = isFocused ? 1 : 0;
        if (_switchFocusType.HasFlag(SwitchFocusType.GoSwitcher))
            _objectsSwitcher.SwitchActivity(isFocused);
        if (_switchFocusType.HasFlag(SwitchFocusType.UiElementSwitcher))
            _switchableUiElement?.SwitchActivity(isFocused);
        OnSwitchFocusEvent?.Invoke(isFocused);
    }
}
