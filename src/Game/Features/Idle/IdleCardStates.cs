namespace Quorvane.Game.Features.Idle;

public enum IdleCardStates
{
    /// <summary>Affordable.</summary>
    Unlocked = 0,

    /// <summary>Too expensive.</summary>
    Locked = 1,
    LockedMax = 2,

    /// <summary>Free for a rewarded video.</summary>
    ADS = 3,
}
