using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Game.ResourcesFramework.Rewards;

/// <summary>A reward in some currency.</summary>
public interface ICurrencyReward : IHasAmount
{
    /// <summary>An extra, added after the multiplier.</summary>
    float AdditionalAmount { get; set; }
    string RewardType { get; }

    /// <summary>The whole number that collecting grants.</summary>
    float AmountToAdd { get; }
    ICurrencyHandler CurrencyHandler { get; }
}
