using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.ResourcesFramework.Currencies;

/// <summary>A balance, as rewards and counters see it.</summary>
public interface ICurrencyHandler
{
    event Action<CurrencyUpdateData>? UpdateBalance;

    float Balance { get; }

    void AddResource(float addData);

    void RemoveResource(float removeData);

    /// <summary>Pays the reward with the balance's events held back, for displays that catch up at <see cref="RefreshBalance"/>.</summary>
    void CollectWithoutUpdateBalance(RewardSO reward);

    /// <summary>Tells the displays the balance as it is.</summary>
    void RefreshBalance();
}

/// <summary>A balance after and before a change.</summary>
public readonly record struct CurrencyUpdateData(float NewBalance, float OldBalance);
