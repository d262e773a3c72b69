using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.Ui.Buttons;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;
using UnlockKinds = Quorvane.Game.Analytics.AnalyticsKeys.Skins.UnlockSkinTypes;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>Sells a random locked skin of its section, for a price that grows with every unlock that it has sold.</summary>
public sealed class UnlockRandomElementButton : ButtonBase
{
    private const string SavePostfix = "_opened_by_button_count";

    [Authored]
    internal TextUniversal _unlockRandomText = null!;

    /// <summary>On while an unlock can be bought; it should also make the button unpressable.</summary>
    [Authored]
    internal SwitchableUiElementBase _switchable = null!;

    /// <summary>This button's own price: a growing price counts only this button's sales.</summary>
    [Authored]
    internal SpendSettingsBase _spendSettings = null!;

    /// <summary>Whether an affordable price counts towards the shop's attention marks.</summary>
    [Authored]
    internal bool _shouldNotify;

    /// <summary>
    /// Tells this button's count apart from the others' of its section; empty, the section's own key holds it, as it
    /// held the one count that every button of a section shared before each had its own.
    /// </summary>
    [Authored]
    internal string _countName = "";

    /// <summary>
    /// Starts from that shared count when this button has none of its own yet: the best guess of what it sold, for the
    /// button with the growing price.
    /// </summary>
    [Authored]
    internal bool _takesSharedCount;

    private int _openedByButtonCount;
    private int _lockedButtonsCount;
    private string _saveKey = "";

    /// <summary>Raised after the payment, with how the skin was paid for.</summary>
    public event Action<string>? OnClicked;

    public event Action? OnSpendSettingsRefresh;

    /// <summary>Set by the section before <see cref="Create"/>.</summary>
    public string SectionKey { get; set; } = "";

    public bool CanNotify => _shouldNotify && CanBuy;

    private bool CanBuy => _spendSettings.CanSpendValue(_spendSettings.SpendValue);

    public override void Create()
    {
        base.Create();
        var sharedKey = SectionKey + SavePostfix;
        _saveKey = _countName.Length == 0 ? sharedKey : $"{SectionKey}_{_countName}{SavePostfix}";
        var shared = _takesSharedCount && _saveKey != sharedKey ? SaveStore.LoadOrDefault(sharedKey, 0) : 0;
        _openedByButtonCount = SaveStore.LoadOrDefault(_saveKey, shared);
        _spendSettings.Implementation.OnSpendImplRefresh += SpendSettingsOnOnRefresh;
    }

    public void Refresh(int lockedButtonsCount)
    {
        _lockedButtonsCount = lockedButtonsCount;
        _spendSettings.SpendOffsetMultiplier = _openedByButtonCount;
        var price = _spendSettings.GetText(_spendSettings.SpendValue);
        _unlockRandomText.Text = string.Format(GameContainer.Instance.TextsSettings.UnlockRandomFormat, price);
        _switchable.SwitchActivity(CanBuy && lockedButtonsCount > 0);
    }

    public void SpendSettingsOnOnRefresh() => OnSpendSettingsRefresh?.Invoke();

    /// <summary>Pays first; nothing is paid while no skin is left to find.</summary>
    protected override void Click()
    {
        if (_lockedButtonsCount <= 0)
            return;

        _spendSettings.TrySpendValue(
            isPaid =>
            {
                if (isPaid)
                    Sold();
            },
            _spendSettings.SpendValue
        );
    }

    private void Sold()
    {
        _openedByButtonCount++;
        SaveStore.Save(_saveKey, _openedByButtonCount);
        OnClicked?.Invoke(_spendSettings is SpendForAdSettings ? UnlockKinds.RandomAds : UnlockKinds.RandomCurrency);
        // A video changes no balance, which would have saved the skin found with the sale in this frame's step.
        SaveStore.SaveCache();
    }
}
