using System.Globalization;

namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>A price: how much something costs, and what it is paid with.</summary>
public abstract class SpendSettingsBase : Asset
{
    private ISpendImplementation? _implementation;

    [field: Authored]
    public virtual float SpendValue { get; set; }

    /// <summary>How many steps a growing price has risen, for everyone who holds this asset.</summary>
    public float SpendOffsetMultiplier { get; set; } = 1;
    public string Text => GetText(SpendValue);
    public bool CanSpend => CanSpendValue(SpendValue);
    public ISpendImplementation Implementation => _implementation ??= DefaultImplementation;

    protected abstract ISpendImplementation DefaultImplementation { get; }

    public virtual string GetText(float spendValue) => spendValue.ToString(CultureInfo.InvariantCulture);

    public bool CanSpendValue(float value) => Implementation.CanSpendValue(value);

    public void TrySpend(Action<bool>? callback) => TrySpendValue(callback, SpendValue);

    /// <summary>Tells the callback whether it was paid; for a video, that is once the video has ended.</summary>
    public virtual void TrySpendValue(Action<bool>? callback, float value) =>
        Implementation.TrySpendValue(
            isPaid =>
            {
                callback?.Invoke(isPaid);
                if (!isPaid)
                    FailSpend();
            },
            value
        );

    /// <summary>Runs after the caller has heard that the payment failed.</summary>
    protected virtual void FailSpend() { }
}
