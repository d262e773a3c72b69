namespace Quorvane.Game.Marketing;

/// <summary>A number typed into a field, applied by the field's button.</summary>
public sealed class FloatFieldElement(string label, Action<float>? applyCallback)
    : FieldElement<float>(label, applyCallback, 0f)
{
    public override FeatureType FeatureType => FeatureType.FloatField;
}
