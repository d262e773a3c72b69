namespace Quorvane.Game.ResourcesFramework.SuccessMarkers;

/// <summary>Grades the place at which a marker was stopped.</summary>
public sealed class SuccessfulActionSettings : Asset
{
    /// <summary>In rising order of their limits; the last should cover the end of the scale.</summary>
    [Authored]
    internal SuccessfulActionInfo[] actions = [];

    public SuccessfulActionInfo? TypeForRatio(float ratio)
    {
        foreach (var action in actions)
        {
            if (ratio <= action.MaxRatio)
                return action;
        }

        return null;
    }
}
