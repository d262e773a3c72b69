using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>The tab of a shop section: looks selected while its section is shown, and carries its attention marker.</summary>
public class SelectionButtonBase : Component
{
    [Authored]
    internal Button _selectSectionButton = null!;

    [Authored]
    internal SwitchableUiElementBase _switchable = null!;

    [Authored]
    internal SwitchableUiElementBase? _switchableAttentionMarker;

    public event Action? OnSectionButtonClicked;

    public void Init() => _selectSectionButton.Clicked += OnSectionSelected;

    public void Dispose() => _selectSectionButton.Clicked -= OnSectionSelected;

    public void SwitchActivity(bool isActive)
    {
        // Drawn over the other tabs while its section is shown.
        if (isActive)
            DelayManager.Instance.ExecuteInEndOnFrame(() => Transform.SetAsLastSibling());
        _switchable.SwitchActivity(isActive);
    }

    public void SwitchAttentionMarkerActivity(bool isActive) => _switchableAttentionMarker?.SwitchActivity(isActive);

    private void OnSectionSelected() => OnSectionButtonClicked?.Invoke();
}
