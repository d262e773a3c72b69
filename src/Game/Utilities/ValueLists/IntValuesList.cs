/*
 * Supplies integer arithmetic to the folds of NumbersValuesList.
 */
namespace Quorvane.Game.Utilities.ValueLists;

/// <summary>Keyed contributions to one integer.</summary>
public sealed class IntValuesList : NumbersValuesList<int>
{
    public override int Default => 0;

    /// <summary>
    /// Starting from 0 instead would turn the product of 4 and 5 from 20 into 0.
    /// </summary>
    protected override int DefaultMult => 1;

    protected override int SumValues(int oldValue, int newValue) => oldValue + newValue;

    protected override int MultValues(int oldValue, int newValue) => oldValue * newValue;
}
