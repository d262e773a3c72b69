namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>Something that a price can be paid with.</summary>
public interface ISpendImplementation
{
    /// <summary>Raised whenever what it can pay may have changed.</summary>
    event Action? OnSpendImplRefresh;

    bool CanSpendValue(float value);

    /// <summary>Tries to pay, and tells the callback, now or later, whether it did.</summary>
    void TrySpendValue(Action<bool>? callback, float value);
}
