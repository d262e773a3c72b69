namespace Quorvane.Game.Features.IdleProgression;

/// <summary>The upgrade cards, their texts, and how they are offered for videos.</summary>
public sealed class IdleProgressionConfig : Asset
{
    [Authored]
    public List<IdleProgressionConfigInfoBase> Configs = [];

    [Authored]
    public string MaxLevelText = "MAX";

    [Authored]
    public string PriceFormat = "{0}";

    [Authored]
    public string ZeroPriceFormat = "FREE";

    [Authored]
    public string AdLevelText = "FREE";

    [Authored]
    public bool ShowRealLevelNumber = true;

    [Authored]
    public string LevelFormatText = "LEVEL {0}";

    /// <summary>Seconds after a video upgrade before the next offer; 0 or less for none.</summary>
    [Authored]
    public float TimeBetweenFreeCards = 30f;

    /// <summary>Upgrades of a card by money in a row before it may be offered again.</summary>
    [Authored]
    public int LevelCountBetweenFreeCards;

    /// <summary>Factor on all prices at a level reset, by completed levels.</summary>
    [Authored]
    public Curve PriceMultiplier = Curve.Constant(1f);

    [Authored]
    public IdleProgressionAdDistributionType AdDistributionType = IdleProgressionAdDistributionType.LastUpgraded;
}
