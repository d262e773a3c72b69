namespace Quorvane.Game.Features.IdleProgression;

public enum IdleProgressionCardState
{
    None = 0,

    /// <summary>Can be bought now.</summary>
    Unlocked = 1,

    /// <summary>Too dear; may be offered for a video.</summary>
    Locked = 2,
    LockedMax = 3,

    /// <summary>Offered for a rewarded video.</summary>
    ADS = 4,

    /// <summary>Too dear without ads, or held back by another card; never offered for a video.</summary>
    LockedWithoutAdSpending = 5,
}
