namespace Quorvane.Game.Marketing;

/// <summary>A button with the entry's label on it; it carries no value.</summary>
public sealed class ButtonUiElement : UiElementBase
{
    public override string Value
    {
        get => "";
        set { }
    }
}
