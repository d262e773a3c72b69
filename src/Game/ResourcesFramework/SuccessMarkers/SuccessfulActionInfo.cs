namespace Quorvane.Game.ResourcesFramework.SuccessMarkers;

/// <summary>One stretch of a marker's scale, up to and including <paramref name="MaxRatio"/>, and what it is worth.</summary>
public sealed record SuccessfulActionInfo(SuccessfulActionType ActionType, float MaxRatio, float ResultValue);

public enum SuccessfulActionType
{
    None = 0,
    Perfect = 1,
    Medium = 2,
    Bad = 3,
}
