/*
 * Carries one card between the manager and the screen. The fixed part is read from the config at
 * construction, while the manager rewrites state, numbers and texts in the same object at each
 * Refresh, so a view has to read them again. Taps go out through TryBuyEvent, and a paid upgrade
 * comes back through SuccessUpgradeEvent.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Particles;
using Quorvane.Game.ResourcesFramework.Prices;

namespace Quorvane.Game.Features.IdleProgression;

/// <summary>What a card shows, as the manager last computed it.</summary>
public sealed class IdleProgressionUiModel(IdleProgressionConfigInfoBase info)
{
    public event Action<IdleProgressionUiModel>? TryBuyEvent;
    public event Action? SuccessUpgradeEvent;

    public IdleProgressionType Type { get; } = info.Type;
    public string Header { get; } = info.Header;
    public Sprite? Icon { get; } = info.ActiveSprite;
    public Sprite? DisabledIcon { get; } = info.DisabledSprite;
    public Sprite? BackgroundIcon { get; } = info.BackgroundSprite;
    public Sprite? DisabledBackgroundIcon { get; } = info.DisabledBackgroundSprite;
    public SpendSettingsBase SpendSettings { get; } = info.SpendSettings;
    public SpendSettingsBase? SpendSettingsWithoutAdSpending { get; } = info.SpendSettingsWithoutAdSpending;
    public bool ShouldSimplifyPrice { get; } = info.ShouldSimplifyPrice;
    public bool ShouldSimplifyValue { get; } = info.ShouldSimplifyValue;
    public IdleProgressionUiElement? UiTemplate { get; } = info.UiTemplate;
    public ParticleSystem? UpgradeEffect { get; } = info.EffectUpgradeUi;
    public bool CanUseAdOnNotEnoughCurrency { get; } = info.CanUseAdOnNotEnoughCurrency;
    public bool IsLockedByAd { get; } = info.IsLockedByAd;

    /// <summary>
    /// Decides both how the card looks and how the manager's TryBuy pays.
    /// </summary>
    public IdleProgressionCardState State { get; set; }
    public float Price { get; set; }
    public float Value { get; set; }
    public int Level { get; set; }
    public string PriceText { get; set; } = "";
    public string LevelText { get; set; } = "";
    public string ValueText { get; set; } = "";

    /// <summary>
    /// Only passes the wish on; without a subscriber, as after the manager has replaced the card,
    /// nothing happens.
    /// </summary>
    public void TryBuy() => TryBuyEvent?.Invoke(this);

    public void InvokeSuccessUpgrade() => SuccessUpgradeEvent?.Invoke();
}
