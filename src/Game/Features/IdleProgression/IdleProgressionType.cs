namespace Quorvane.Game.Features.IdleProgression;

public enum IdleProgressionType
{
    None = 0,
    PassiveIncome = 1,
    IngameIncome = 2,
    Force = 3,
    Speed = 4,
    NewElement = 5,
    AddMoney = 6,
    Capacity = 7,
    Health = 8,
}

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

public enum IdleProgressionAdDistributionType
{
    None = 0,
    LastUpgraded = 1,
    AllAvailable = 2,
}
