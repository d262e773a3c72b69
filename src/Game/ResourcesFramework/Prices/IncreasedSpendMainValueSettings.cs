namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>A price in coins that rises by equal steps.</summary>
public sealed class IncreasedSpendMainValueSettings : SpendMainValueSettingsBase
{
    [Authored]
    internal int _mainCurrencyValue;

    [Authored]
    internal int _increaseDeltaValue;

    public override float SpendValue => SpendOffsetMultiplier * _increaseDeltaValue + _mainCurrencyValue;
}
