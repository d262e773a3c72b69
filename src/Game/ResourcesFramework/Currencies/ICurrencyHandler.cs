namespace Quorvane.Game.ResourcesFramework.Currencies;

/// <summary>A balance, as rewards and counters see it.</summary>
public interface ICurrencyHandler
{
    event Action<CurrencyUpdateData>? UpdateBalance;

    float Balance { get; }

    void AddResource(float addData);

    void RemoveResource(float removeData);
}

/// <summary>A balance after and before a change.</summary>
public readonly record struct CurrencyUpdateData(float NewBalance, float OldBalance);
