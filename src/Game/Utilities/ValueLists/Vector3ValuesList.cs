namespace Quorvane.Game.Utilities.ValueLists;

/// <summary>Keyed contributions to one vector; their product is a chain of cross products.</summary>
public sealed class Vector3ValuesList : NumbersValuesList<Vector3>
{
    public override Vector3 Default => Vector3.Zero;

    protected override Vector3 DefaultMult => Vector3.One;

    protected override Vector3 SumValues(Vector3 oldValue, Vector3 newValue) => oldValue + newValue;

    protected override Vector3 MultValues(Vector3 oldValue, Vector3 newValue) => Vector3.Cross(oldValue, newValue);
}
