namespace Quorvane.Game.Utilities.Numbers;

/// <summary>How a float becomes a whole number.</summary>
public enum ValueRoundType
{
    /// <summary>To the nearest, with halves going to the even neighbour.</summary>
    Round = 0,
    RoundUp = 1,
    RoundDown = 2,
}
