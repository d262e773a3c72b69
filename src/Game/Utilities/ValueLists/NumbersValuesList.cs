namespace Quorvane.Game.Utilities.ValueLists;

/// <summary>A keyed value list whose entries can be summed and multiplied.</summary>
public abstract class NumbersValuesList<T> : ValuesList<T>
    where T : struct
{
    private T _lastSum;
    private T _lastMult;

    protected abstract T DefaultMult { get; }

    public T Sum() => IsChanged ? _lastSum = MergeAll() : _lastSum;

    /// <summary>The product of the entries; an empty list gives <see cref="ValuesList{T}.Default"/>, not one.</summary>
    public T Multiplication()
    {
        if (!IsChanged)
            return _lastMult;
        // Kept even for an empty list, so that a cached product does not outlive the last entry.
        if (Values.Count == 0)
            return _lastMult = Default;

        var product = DefaultMult;
        for (var i = 0; i < Values.Count; i++)
            product = MultValues(product, Values[i]);
        return _lastMult = product;
    }

    protected override T MergeValues(T value1, T value2) => SumValues(value1, value2);

    protected override void ApplyChanged()
    {
        _lastMult = Multiplication();
        _lastSum = Sum();
    }

    protected abstract T SumValues(T oldValue, T newValue);

    protected abstract T MultValues(T oldValue, T newValue);
}
