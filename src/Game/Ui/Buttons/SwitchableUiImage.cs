using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Ui.Buttons;

/// <summary>A toggle whose look follows a state that its owner keeps.</summary>
public class SwitchableUiImage : ScreenComponent
{
    [Authored]
    internal Button _button = null!;

    [Authored]
    internal SwitchableUiElementBase _switchableUiElement = null!;

    private Action? _clickCallback;
    private IsActive? _activeDelegate;

    public delegate bool IsActive();

    /// <summary>The callback changes the owner's state, and the delegate reads it back.</summary>
    public void Initialize(Action? clickCallback, IsActive? activeDelegate)
    {
        _clickCallback = clickCallback;
        _activeDelegate = activeDelegate;
    }

    public override void Show()
    {
        Refresh();
        _button.Clicked += Click;
    }

    public override void Hide() => _button.Clicked -= Click;

    public void Refresh()
    {
        if (_activeDelegate is not null)
            Refresh(_activeDelegate());
    }

    public virtual void Refresh(bool isActive) => _switchableUiElement.SwitchActivity(isActive);

    private void Click()
    {
        _clickCallback?.Invoke();
        Refresh();
    }
}
