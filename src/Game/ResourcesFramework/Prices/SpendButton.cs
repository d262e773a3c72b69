using Quorvane.Game.Ui.Buttons;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>Shows a price and whether it can be paid, and pays it when clicked.</summary>
public class SpendButton : ButtonBase
{
    [Authored]
    internal TextUniversal _spendText = null!;

    /// <summary>On while the price can be paid.</summary>
    [Authored]
    internal SwitchableUiElementBase _switchable = null!;

    /// <summary>May be left for the owner to set before the button is shown.</summary>
    [Authored]
    internal SpendSettingsBase? _spendSettings;

    private bool _isShowed;
    private bool _hasSpendValue;
    private float _spendValue;

    public event Action? OnSuccess;

    /// <summary>Raised after a payment and before the button redraws: the moment to change the price.</summary>
    public event Action? OnPreSuccess;

    public override void Show()
    {
        base.Show();
        Refresh();
        _spendSettings?.Implementation.OnSpendImplRefresh += Refresh;
        _isShowed = true;
    }

    public override void Hide()
    {
        base.Hide();
        Unsubscribe();
        _isShowed = false;
        _hasSpendValue = false;
    }

    /// <summary>Overrides the price's own value from the next refresh until the button is hidden.</summary>
    public void SetSpendValue(float value)
    {
        _hasSpendValue = true;
        _spendValue = value;
    }

    public void SetSpendSettings(SpendSettingsBase price)
    {
        Unsubscribe();
        _spendSettings = price;
        if (_isShowed)
            price.Implementation.OnSpendImplRefresh += Refresh;
    }

    /// <summary>Pays without raising the button's events.</summary>
    public void TrySpend(Action<bool>? callback) => _spendSettings?.TrySpendValue(callback, _spendValue);

    public virtual void Refresh()
    {
        if (_spendSettings is null)
            return;

        if (!_hasSpendValue)
            _spendValue = _spendSettings.SpendValue;
        _spendText.Text = _spendSettings.GetText(_spendValue);
        _switchable.SwitchActivity(_spendSettings.CanSpendValue(_spendValue));
    }

    protected override void Click()
    {
        base.Click();
        TrySpend(isPaid =>
        {
            if (isPaid)
                SuccessCallback();
        });
    }

    protected virtual void SuccessCallback()
    {
        OnPreSuccess?.Invoke();
        Refresh();
        OnSuccess?.Invoke();
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        if (_isShowed)
            _spendSettings?.Implementation.OnSpendImplRefresh -= Refresh;
    }
}
