using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.ResourcesFramework.Currencies;

/// <summary>One saved balance. Only the <c>Try</c> operations keep it from going below zero.</summary>
public abstract class CurrencyHandler<THandler>
    : ResourceHandler<THandler, float>,
        ISpendImplementation,
        ICurrencyHandler
    where THandler : CurrencyHandler<THandler>, new()
{
    /// <summary>It starts with a Cyrillic letter that looks like a C. Saved games depend on that.</summary>
    public const string SaveFilePath = "\u0421urrenciesData.sav";

    private float _balance;
    private bool _canRefreshBalance = true;

    public event Action<CurrencyUpdateData>? UpdateBalance;
    public event Action? OnSpendImplRefresh;

    public float Balance => _balance;
    public CurrencyDataConfig? CurrencyData { get; private set; }
    public override bool ShouldSaveOnlyDataChange => true;

    protected abstract string SaveKey { get; }
    protected abstract string DataConfigKey { get; }

    public bool IsEnoughCurrency(float needAmount) => needAmount <= _balance;

    public bool CanSpendValue(float value) => IsEnoughCurrency(value);

    public bool TrySpend(float amount)
    {
        if (!IsEnoughCurrency(amount))
            return false;

        RemoveResource(amount);
        return true;
    }

    /// <summary>Without a callback nothing is paid.</summary>
    public void TrySpendValue(Action<bool>? callback, float value) => callback?.Invoke(TrySpend(value));

    public override void AddResource(float addData) => ChangeBalance(addData);

    public override void RemoveResource(float removeData) => ChangeBalance(-removeData);

    public void SetResource(float value) => ChangeBalance(value - _balance);

    /// <summary>
    /// A change that would leave the balance infinite or not a number is refused: it would be saved for good. The balance
    /// is handed to the disk at the end of the frame, in one step with whatever the change paid for.
    /// </summary>
    public virtual void ChangeBalance(float additionalValue)
    {
        if (!float.IsFinite(_balance + additionalValue))
        {
            Log.Warning($"A change of {additionalValue} to {SaveKey} is refused: the balance would not be a number.");
            return;
        }

        var oldBalance = _balance;
        IsSaveDataChanged = true;
        _balance += additionalValue;
        SaveStore.SaveCache();
        RefreshBalance(oldBalance);
    }

    public void RefreshBalance() => RefreshBalance(_balance);

    public void RefreshBalance(float oldBalance)
    {
        if (!_canRefreshBalance)
            return;

        UpdateBalance?.Invoke(new CurrencyUpdateData(_balance, oldBalance));
        OnSpendImplRefresh?.Invoke();
    }

    /// <summary>Pays the reward with the events held back, for displays that catch up at <see cref="RefreshBalance()"/>.</summary>
    public void CollectWithoutUpdateBalance(RewardSO reward)
    {
        _canRefreshBalance = false;
        try
        {
            reward.Collect();
        }
        finally
        {
            _canRefreshBalance = true;
        }
    }

    public override void SaveData() => SaveStore.Save(SaveKey, _balance, SaveFilePath);

    public override void LoadData()
    {
        var defaultBalance = CurrencyData?.DefaultValue ?? 0;
        try
        {
            _balance = MathF.Max(0, SaveStore.Load(SaveKey, SaveFilePath, defaultBalance));
        }
        catch (InvalidOperationException)
        {
            ConvertIntegerBalance();
        }
    }

    protected override void Initialize()
    {
        CurrencyData = GameManager.Instance.GetConfig<CurrencyDataConfig>(DataConfigKey);
        base.Initialize();
    }

    // Earlier versions saved whole numbers.
    private void ConvertIntegerBalance()
    {
        _balance = Math.Max(0, SaveStore.LoadOrDefault(SaveKey, SaveFilePath, 0));
        SaveData();
        SaveStore.SaveCache();
    }
}
