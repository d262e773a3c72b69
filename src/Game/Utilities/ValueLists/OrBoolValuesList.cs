namespace Quorvane.Game.Utilities.ValueLists;

/// <summary>True while any source says so.</summary>
public sealed class OrBoolValuesList() : BoolValuesList(false)
{
    protected override bool MergeValues(bool value1, bool value2) => value1 || value2;
}
