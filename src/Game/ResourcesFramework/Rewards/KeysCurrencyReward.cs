/*
 * Ties the shared currency reward to the keys handler and reports the key kind.
 */
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Game.ResourcesFramework.Rewards;

/// <summary>A number of keys.</summary>
public sealed class KeysCurrencyReward : CurrencyRewardSO<KeysCurrencyHandler>
{
    public override string RewardType => RewardTypes.Key;
}
