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
        return Values.Count == 0 ? Default : _lastResult = MergeAll();
    }

    protected override void ApplyChanged() => _lastResult = Result();
}
