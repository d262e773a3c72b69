namespace Quorvane.Game.Utilities.ValueLists;

/// <summary>A keyed list of flags that folds into one.</summary>
public abstract class BoolValuesList(bool defaultValue) : ValuesList<bool>
{
    private bool _lastResult;

    public override bool Default { get; } = defaultValue;

    public bool Result()
    {
        if (!IsChanged)
            return _lastResult;
        // Kept even for an empty list, so that a cached result does not outlive the last entry.
        return _lastResult = Values.Count == 0 ? Default : MergeAll();
    }

    protected override void ApplyChanged() => _lastResult = Result();
}
