using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Marketing;

/// <summary>A drop-down whose selected text is applied by the control's button.</summary>
public sealed class EnumUiElement : UiElementBase
{
    [Authored]
    internal Dropdown _dropdown = null!;

    /// <summary>Writing does nothing: the choice is the player's.</summary>
    public override string Value
    {
        get => _dropdown.SelectedText;
        set { }
    }

    /// <summary>Adds the texts after the options already there.</summary>
    public void SetValues(List<string> values) => _dropdown.AddOptions(values);
}
