namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>A price whose value is paid in each of several ways at once. It needs at least one part.</summary>
public sealed class GroupSpendValueSettings : SpendSettingsBase
{
    [Authored]
    internal List<SpendSettingsBase> _spends = [];

    protected override ISpendImplementation DefaultImplementation => new GroupSpendImplementation(_spends);
}
