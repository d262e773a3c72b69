/*
 * Draws one card from its model and passes taps back to it. Setup fills in what stays fixed and
 * hooks up the button and the success event; UpdateCard then redraws texts and switches after each
 * refresh of the manager. Model must be set before Setup, and Clear called before Model changes,
 * or the old model keeps its handler. Without a model, the methods do nothing to the display.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Fitting;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Features.IdleProgression;

/// <summary>One upgrade card on screen.</summary>
public class IdleProgressionUiElement : Component
{
    [Authored]
    internal Button _button = null!;

    [Authored]
    internal TextUniversal _headerText = null!;

    [Authored]
    internal TextUniversal _levelInfoText = null!;

    [Authored]
    internal TextUniversal[] _priceTexts = [];

    [Authored]
    internal TextUniversal? _valueText;

    [Authored]
    internal SwitchableUiElementBase _adSwitcher = null!;

    [Authored]
    internal SwitchableUiElementBase _maxSwitcher = null!;

    [Authored]
    internal SwitchableUiElementBase _lockedSwitcher = null!;

    [Authored]
    internal CustomContentSizeFitter[] _contentSizeFitters = [];

    [Authored]
    internal SwitchableUiImageElement? _iconSwitcher;

    [Authored]
    internal SwitchableUiImageElement? _backgroundSwitcher;

    [Authored]
    internal EffectSpawner? _upgradeEffect;

    /// <summary>
    /// Both flags are set in Setup, so until then UpdateCard leaves the value text alone and
    /// Upgraded plays nothing.
    /// </summary>
    private bool _hasEffect;
    private bool _hasValueText;

    public IdleProgressionUiModel? Model { get; set; }
    public Button Button => _button;

    public virtual void Setup()
    {
        if (Model is not { } model)
            return;

        _iconSwitcher?.SetupCustomSprites(model.Icon, model.DisabledIcon);
        _backgroundSwitcher?.SetupCustomSprites(model.BackgroundIcon, model.DisabledBackgroundIcon);
        _headerText.Text = model.Header;
        // Unhooks before hooking up, so that a repeated Setup does not leave two handlers and make
        // one tap buy twice.
        Clear();
        _button.Clicked += ClickButton;
        _hasEffect = _upgradeEffect is not null;
        _hasValueText = _valueText is not null;
        // A card without its own effect leaves the spawner's effect as it is.
        if (_hasEffect && model.UpgradeEffect is { } effect)
            _upgradeEffect!.Info.SourceEffect = effect;
        model.SuccessUpgradeEvent += Upgraded;
    }

    public virtual void Clear()
    {
        // Removing a handler that is not attached does nothing, so Clear may run before Setup or
        // twice in a row.
        _button.Clicked -= ClickButton;
        Model?.SuccessUpgradeEvent -= Upgraded;
    }

    public virtual void ClickButton() => Model?.TryBuy();

    public virtual void UpdateCard()
    {
        if (Model is not { } model)
            return;

        _levelInfoText.Text = model.LevelText;
        if (_hasValueText)
            _valueText!.Text = model.ValueText;
        foreach (var text in _priceTexts)
            text.Text = model.PriceText;

        var state = model.State;
        // With IsLockedByAd a video offer looks locked, but the tap still reaches TryBuy and
        // starts the video.
        var isActive =
            state is IdleProgressionCardState.Unlocked or IdleProgressionCardState.None
            || (state == IdleProgressionCardState.ADS && !model.IsLockedByAd);
        // At the last level and for None the ad switcher is not touched and keeps its last
        // setting.
        if (state is not (IdleProgressionCardState.LockedMax or IdleProgressionCardState.None))
            _adSwitcher.SwitchActivity(state == IdleProgressionCardState.ADS);
        _lockedSwitcher.SwitchActivity(isActive);
        _maxSwitcher.SwitchActivity(state == IdleProgressionCardState.LockedMax);
        // A card at its last level keeps the active icon and background, although isActive is
        // false for it.
        _iconSwitcher?.SwitchActivity(isActive || state == IdleProgressionCardState.LockedMax);
        _backgroundSwitcher?.SwitchActivity(isActive || state == IdleProgressionCardState.LockedMax);
        foreach (var fitter in _contentSizeFitters)
            fitter.Refresh();
    }

    private void Upgraded()
    {
        if (_hasEffect && _upgradeEffect!.Info.SourceEffect is not null)
            EffectsManager.Instance.PlayEffect(_upgradeEffect.Info, _upgradeEffect.Transform);
    }
}
