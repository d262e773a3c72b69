using Quorvane.Engine.Graphics;
using Quorvane.Engine.Particles;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.ResourcesFramework.Prices;

namespace Quorvane.Game.Features.IdleProgression;

/// <summary>One upgrade card: what it costs and grants by level, and how it looks and sounds.</summary>
public class IdleProgressionConfigInfoBase : Asset
{
    [Authored]
    public string Header = "";

    [Authored]
    public IdleProgressionType Type;

    [Authored]
    public SpendSettingsBase SpendSettings = null!;

    /// <summary>A second price that must be affordable too, charged after the first.</summary>
    [Authored]
    public SpendSettingsBase? SpendSettingsWithoutAdSpending;

    [Authored]
    public bool IsInfinityProgression;

    /// <summary>Price by level; the time of its last key is the last level.</summary>
    [Authored]
    public Curve PriceCurve = Curve.Constant(10f);

    [Authored]
    public bool CanUseAdOnNotEnoughCurrency = true;

    [Authored]
    public bool ShouldSimplifyPrice = true;

    [Authored]
    public Curve ValueCurve = Curve.Constant(1f);

    [Authored]
    public bool ShouldSimplifyValue = true;

    [Authored]
    public bool ShouldRoundToIntValue = true;

    [Authored]
    public string ValueTextFormat = "{0}";

    [Authored]
    public int ResetLevel;

    [Authored]
    public Sprite? ActiveSprite;

    [Authored]
    public Sprite? DisabledSprite;

    [Authored]
    public Sprite? BackgroundSprite;

    [Authored]
    public Sprite? DisabledBackgroundSprite;

    [Authored]
    public IdleProgressionUiElement? UiTemplate;

    [Authored]
    public List<IdleRestrictDiffInfo> RestrictInfos = [];

    [Authored]
    public ImpactFeedback UpdrageImpact = ImpactFeedback.Medium;

    [Authored]
    public AudioSystemUnit? UpgradeAudio;

    [Authored]
    public ImpactFeedback FailUpdrageImpact = ImpactFeedback.Medium;

    [Authored]
    public AudioSystemUnit? FailUpgradeAudio;

    [Authored]
    public ParticleSystem? EffectUpgradeUi;

    [Authored]
    public ParticleSystem? EffectUpgradeIngame;

    /// <summary>A card offered for a video keeps its locked look.</summary>
    [Authored]
    public bool IsLockedByAd;

    public float PriceMultiplier { get; set; } = 1f;

    public int MaxLevel => (int)PriceCurve.Keys[^1].Time;

    public float Price(int level) => PriceCurve.Evaluate(level) * PriceMultiplier;

    public float Value(int level) => ValueCurve.Evaluate(level);

    public static float ValueForLevel(Curve curve, int level) => curve.Evaluate(level);

    /// <summary>At or past the last level; an endless card never is.</summary>
    /// <remarks>
    /// Past too, not only at: a saved level beyond a last level that the card has since lowered would otherwise be
    /// bought on for ever, further and further past its last level.
    /// </remarks>
    public bool IsMaxLevel(int level) => !IsInfinityProgression && level >= MaxLevel;
}
