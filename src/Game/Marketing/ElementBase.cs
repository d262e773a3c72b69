namespace Quorvane.Game.Marketing;

/// <summary>One entry of the developer menu: a label, a kind, and what to do when its control applies a value.</summary>
public abstract class ElementBase(string label)
{
    private UiElementBase? _uiElementBase;

    public string Label { get; } = label;

    public abstract FeatureType FeatureType { get; }

    /// <summary>The bound control. Binding writes the label and listens for the control's apply.</summary>
    public virtual UiElementBase? UiElementBase
    {
        get => _uiElementBase;
        set
        {
            _uiElementBase?.OnApplied -= OnValueApplied;
            _uiElementBase = value;
            if (value is null)
                return;

            value.Label = Label;
            value.OnApplied += OnValueApplied;
        }
    }

    protected virtual void OnValueApplied() { }
}
