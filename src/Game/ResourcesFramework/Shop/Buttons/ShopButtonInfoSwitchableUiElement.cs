using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>The look of an info panel for one kind of text.</summary>
public sealed class ShopButtonInfoSwitchableUiElement : Component
{
    [Authored]
    internal TextPanelTypes _type;

    [Authored]
    internal SwitchableUiElementBase _switchable = null!;

    [Authored]
    internal SwitchableUiElementBase? _selectionSwitcher;

    [Authored]
    internal TextUniversal? _text;

    /// <summary>Whether the panel's action button shows with this look.</summary>
    [Authored]
    internal bool _shouldVisibleButton = true;

    public TextPanelTypes Type => _type;

    public bool ShouldVisibleButton => _shouldVisibleButton;

    public string Text
    {
        set => _text?.Text = value;
    }

    public void SwitchActivity(bool isActive) => _switchable.SwitchActivity(isActive);

    public void SwitchSelection(bool isSelected) => _selectionSwitcher?.SwitchActivity(isSelected);
}
