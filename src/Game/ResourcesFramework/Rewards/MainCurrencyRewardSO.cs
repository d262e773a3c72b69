/*
 * Ties the shared currency reward to the main money handler and reports its kind.
 */
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Game.ResourcesFramework.Rewards;

/// <summary>An amount of coins.</summary>
public sealed class MainCurrencyRewardSO : CurrencyRewardSO<MainMoneyHandler>
{
    public override string RewardType => RewardTypes.CurrencyMain;
}
