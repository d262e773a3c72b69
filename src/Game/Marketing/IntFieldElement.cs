namespace Quorvane.Game.Marketing;

/// <summary>A whole number typed into a field, applied by the field's button.</summary>
public sealed class IntFieldElement(string label, Action<int>? applyCallback)
    : FieldElement<int>(label, applyCallback, 0)
{
    public override FeatureType FeatureType => FeatureType.IntField;
}
