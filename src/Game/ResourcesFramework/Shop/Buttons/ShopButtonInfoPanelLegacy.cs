/*
 * Shows a skin's condition in one of two exclusive layouts, chosen in SetTextPanel by the kind of
 * text. ShowInfo and ShowPrice each turn the other's objects off, so a reused panel keeps no
 * leftovers. SwitchButton decides separately whether the panel can be pressed, which is why Info
 * and Action share a layout yet differ in behaviour.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>An info panel that shows either a text, or a price beside the picture of what it is paid in.</summary>
public sealed class ShopButtonInfoPanelLegacy : ShopButtonInfoPanelBase
{
    [Authored]
    internal TextUniversal _textInfo = null!;

    [Authored]
    internal TextUniversal _textPrice = null!;

    [Authored]
    internal Image _imagePrice = null!;

    [Authored]
    internal Button? _button;

    [Authored]
    internal Image? _buttonImage;

    [Authored]
    internal Sprite? _adsSprite;

    [Authored]
    internal SwitchableUiElementBase? _adSwitcher;

    /// <summary>
    /// Set by Initialize; until then SetTextPanel leaves the ad switcher alone.
    /// </summary>
    private bool _hasAdSwitcher;

    public override void Initialize() => _hasAdSwitcher = _adSwitcher is not null;

    public override void SetTextPanel(TextPanelTypes type, string text)
    {
        // Runs for every kind, so the ad look goes off again when the panel moves from a video
        // price to something else.
        if (_hasAdSwitcher)
            _adSwitcher!.SwitchActivity(type == TextPanelTypes.PriceAds);

        switch (type)
        {
            case TextPanelTypes.Info:
                SwitchButton(false);
                ShowInfo(text);
                break;
            case TextPanelTypes.Action:
                SwitchButton(true);
                ShowInfo(text);
                break;
            case TextPanelTypes.PriceMainCurrency:
                SwitchButton(true);
                // The picture comes from the currency's data; without data the sprite is null and
                // only the text carries the price.
                ShowPrice(text, MainMoneyHandler.Instance.CurrencyData?.Sprite);
                break;
            case TextPanelTypes.PricePremiumCurrency:
                SwitchButton(true);
                ShowPrice(text, PremiumMoneyHandler.Instance.CurrencyData?.Sprite);
                break;
            case TextPanelTypes.PriceAds:
                SwitchButton(true);
                ShowPrice(text, _adsSprite);
                break;
        }
    }

    /// <summary>
    /// Button and image change together, so plain information neither looks nor acts like something
    /// to press. Either may be missing.
    /// </summary>
    private void SwitchButton(bool isEnabled)
    {
        _buttonImage?.Enabled = isEnabled;
        _button?.Enabled = isEnabled;
    }

    private void ShowInfo(string text)
    {
        _textInfo.Object.SetActive(true);
        _textPrice.Object.SetActive(false);
        _imagePrice.Object.SetActive(false);
        _textInfo.Text = text;
    }

    private void ShowPrice(string text, Sprite? sprite)
    {
        _textInfo.Object.SetActive(false);
        _textPrice.Object.SetActive(true);
        _imagePrice.Object.SetActive(true);
        _imagePrice.Sprite = sprite;
        _textPrice.Text = text;
    }
}
