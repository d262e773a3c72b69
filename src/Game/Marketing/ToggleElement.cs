namespace Quorvane.Game.Marketing;

/// <summary>A switch; its control applies on every change, and once when it is bound.</summary>
public sealed class ToggleElement(string label, Action<bool>? applyCallback, bool defaultValue)
    : FieldElement<bool>(label, applyCallback, defaultValue)
{
    public override FeatureType FeatureType => FeatureType.Toggle;
}
