/*
 * Supplies float arithmetic to the folds of NumbersValuesList.
 */
namespace Quorvane.Game.Utilities.ValueLists;

/// <summary>Keyed contributions to one float.</summary>
public sealed class FloatValuesList : NumbersValuesList<float>
{
    public override float Default => 0;

    /// <summary>
    /// Starting from 1 leaves the first factor unchanged: 2 and 3 give 1 * 2 * 3 = 6.
    /// </summary>
    protected override float DefaultMult => 1;

    protected override float SumValues(float oldValue, float newValue) => oldValue + newValue;

    protected override float MultValues(float oldValue, float newValue) => oldValue * newValue;
}
