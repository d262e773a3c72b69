namespace Quorvane.Game.Marketing;

/// <summary>A text typed into a field, applied by the field's button. The field starts empty.</summary>
public sealed class StringFieldElement(string label, Action<string>? applyCallback)
    : FieldElement<string>(label, applyCallback, null!)
{
    public override FeatureType FeatureType => FeatureType.StringField;
}
