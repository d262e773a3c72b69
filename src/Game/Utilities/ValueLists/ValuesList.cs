using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.Utilities.ValueLists;

/// <summary>Holds one contribution per named source, for a subclass to fold into one result.</summary>
public abstract class ValuesList<T>
{
    private readonly List<T> _values = [];
    private readonly Dictionary<string, int> _valuesIndexes = [];
    private bool _isChanged = true;

    public IReadOnlyList<T> Values => _values;

    /// <summary>How many times a new key was added; removing a key does not lower it.</summary>
    public int UniqueCount { get; private set; }

    /// <summary>
    /// While true, every read folds the entries anew. Setting it to false turns caching on: from then on each change
    /// refreshes the cached results and leaves it false.
    /// </summary>
    public bool IsChanged
    {
        get => _isChanged;
        set
        {
            if (_isChanged == value)
                return;

            _isChanged = value;
            if (!value)
                return;

            ApplyChanged();
            _isChanged = false;
        }
    }

    /// <summary>The value of an absent key, and the start of a fold.</summary>
    public abstract T Default { get; }

    public void AddValue(string key, T value, bool shouldResetExisted = false)
    {
        if (_valuesIndexes.TryGetValue(key, out var index))
        {
            _values[index] = shouldResetExisted ? value : MergeValues(_values[index], value);
        }
        else
        {
            UniqueCount++;
            _valuesIndexes[key] = _values.Count;
            _values.Add(value);
        }

        IsChanged = true;
    }

    public void SetValue(string key, T value) => AddValue(key, value, true);

    public void RemoveValue(string key)
    {
        if (!_valuesIndexes.Remove(key, out var removed))
            return;

        _values.RemoveAt(removed);
        foreach (var (laterKey, index) in _valuesIndexes.Where(entry => entry.Value > removed).ToList())
            _valuesIndexes[laterKey] = index - 1;
        IsChanged = true;
    }

    public T GetValue(string key) => _valuesIndexes.TryGetValue(key, out var index) ? _values[index] : Default;

    public override string ToString() => _values.ToJoinedString(value => value);

    protected abstract T MergeValues(T value1, T value2);

    protected virtual void ApplyChanged() { }

    protected T MergeAll()
    {
        var result = Default;
        foreach (var value in _values)
            result = MergeValues(result, value);
        return result;
    }
}
