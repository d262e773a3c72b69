namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>Pays one value to several prices, and only when all of them can take it.</summary>
public sealed class GroupSpendImplementation : ISpendImplementation
{
    public GroupSpendImplementation(IReadOnlyList<SpendSettingsBase> settings)
    {
        Settings = settings;
        foreach (var part in settings)
            part.Implementation.OnSpendImplRefresh += () => OnSpendImplRefresh?.Invoke();
    }

    public event Action? OnSpendImplRefresh;

    public IReadOnlyList<SpendSettingsBase> Settings { get; }

    public bool CanSpendValue(float value) => Settings.All(part => part.CanSpendValue(value));

    /// <summary>Should a part fail all the same, as a video that is closed early does, the others stay paid.</summary>
    public void TrySpendValue(Action<bool>? callback, float value)
    {
        if (!CanSpendValue(value))
        {
            callback?.Invoke(false);
            return;
        }

        var partsLeft = Settings.Count;
        var areAllPaid = true;
        foreach (var part in Settings)
            part.TrySpendValue(CompletePart, value);

        void CompletePart(bool isPaid)
        {
            areAllPaid &= isPaid;
            if (--partsLeft == 0)
                callback?.Invoke(areAllPaid);
        }
    }
}
