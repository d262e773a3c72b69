/*
 * Draws one upgrade card and hands its clicks on. InitCard must bind a card first, since
 * UpdateCard draws nothing without one. UpdateCard then copies level, price and state out of the
 * card's dynamic data, which the controller fills in before it raises its update event. A click
 * only asks the card to buy; the new level appears when that event leads back to UpdateCard.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Features.Idle;

/// <summary>One card on screen: header, level, price and the switchers of its state.</summary>
public sealed class IdleCardUi : Component
{
    [Authored]
    internal Image _iconSwitcher = null!;

    [Authored]
    internal TextUniversal _headerText = null!;

    [Authored]
    internal TextUniversal _levelInfoText = null!;

    [Authored]
    internal TextUniversal[] _priceTexts = [];

    [Authored]
    internal Button _button = null!;

    /// <summary>The coin beside the price; off for a free card.</summary>
    [Authored]
    internal ObjectsSwitcher _coinPriceSwitcher = new();

    /// <summary>On while the card can be bought.</summary>
    [Authored]
    internal ObjectsSwitcher _lockedSwitcher = new();

    [Authored]
    internal ObjectsSwitcher _maxSwitcher = new();

    [Authored]
    internal EffectSpawner? _upgradeEffect;

    private bool _hasEffect;

    public IdleCard? CardData { get; private set; }

    public void InitCard(IdleCard card)
    {
        CardData = card;
        _iconSwitcher.Sprite = card.staticData.icon;
        _headerText.Text = card.staticData.headerText;
        // Removing the handler first leaves one subscription however often a card is bound, so one
        // click cannot ask for two purchases.
        _button.Clicked -= ClickButton;
        _button.Clicked += ClickButton;
        _hasEffect = _upgradeEffect is not null;
        if (_upgradeEffect is not null && card.staticData.effectUpgradeUi is { } effect)
            _upgradeEffect.Info.SourceEffect = effect;
    }

    public void ClickButton()
    {
        // _hasEffect is true only if the spawner was there at binding, which is what lets the null
        // check on it be skipped here; its source effect may still be missing.
        if (CardData?.TryBuyCard() == true && _hasEffect && _upgradeEffect!.Info.SourceEffect is not null)
            EffectsManager.Instance.PlayEffect(_upgradeEffect.Info, _upgradeEffect.Transform);
    }

    public void UpdateCard()
    {
        if (CardData is null)
            return;

        var data = CardData.dynamicData.GetUpdateData();
        _levelInfoText.Text = data.levelText;
        foreach (var text in _priceTexts)
            text.Text = data.priceText;

        var state = data.state;
        if (state == IdleCardStates.LockedMax)
            _coinPriceSwitcher.SwitchFullActivity(false);
        else
            _coinPriceSwitcher.SwitchActivity(state != IdleCardStates.ADS, isForce: true);
        _lockedSwitcher.SwitchActivity(state is IdleCardStates.Unlocked or IdleCardStates.ADS, isForce: true);
        _maxSwitcher.SwitchActivity(state == IdleCardStates.LockedMax, isForce: true);
        // Only a card that is too expensive is greyed, and it keeps its normal icon if the config
        // has no disabled one.
        _iconSwitcher.Sprite =
            state == IdleCardStates.Locked
                ? CardData.staticData.disabledIcon ?? CardData.staticData.icon
                : CardData.staticData.icon;
    }
}
