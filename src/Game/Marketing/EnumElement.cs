namespace Quorvane.Game.Marketing;

/// <summary>A choice among texts; the one selected is applied by the control's button.</summary>
public sealed class EnumElement(string label, Action<string>? applyCallback, List<string> values)
    : ElementBase<string>(label, applyCallback)
{
    private readonly List<string> _values = values;

    public override FeatureType FeatureType => FeatureType.Enum;

    public override UiElementBase? UiElementBase
    {
        get => base.UiElementBase;
        set
        {
            base.UiElementBase = value;
            if (value is EnumUiElement choice)
                choice.SetValues(_values);
        }
    }
}
