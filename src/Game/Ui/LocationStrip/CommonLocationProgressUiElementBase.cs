/*
 * Gives subclasses a tile's state from the sign of the difference between its index and the
 * player's level index in the location.
 */
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels.Locations;

namespace Quorvane.Game.Ui.LocationStrip;

/// <summary>One level in the location strip.</summary>
public abstract class CommonLocationProgressUiElementBase : Component
{
    public enum ProgressType
    {
        Current,
        Completed,
        Disabled,
    }

    public virtual void Initialize(CommonLevelInfo levelInfo, int index) { }

    /// <summary>
    /// With a current index of 3, tile 2 is Completed, tile 3 is Current and tile 4 is Disabled.
    /// </summary>
    protected static ProgressType CurrentProgressType(int index) =>
        (index - StatisticsManager.Instance.CurrentLocationLevelIndex) switch
        {
            0 => ProgressType.Current,
            < 0 => ProgressType.Completed,
            _ => ProgressType.Disabled,
        };
}
