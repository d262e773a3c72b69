namespace Quorvane.Game.Features.Wheel;

/// <summary>What every slice record of a wheel holds.</summary>
public class BaseWheelSliceConfiguration
{
    /// <summary>A special prize, held back until enough spins have been lost in a row.</summary>
    [Authored]
    public bool exceptionalReward;
}
