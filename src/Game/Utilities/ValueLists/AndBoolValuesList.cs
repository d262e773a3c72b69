namespace Quorvane.Game.Utilities.ValueLists;

/// <summary>True while every source says so.</summary>
public sealed class AndBoolValuesList() : BoolValuesList(true)
{
    protected override bool MergeValues(bool value1, bool value2) => value1 && value2;
}
