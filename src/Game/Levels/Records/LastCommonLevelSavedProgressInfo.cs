namespace Quorvane.Game.Levels.Records;

/// <summary>The whole seconds and the progress of a running level, saved in case the player never comes back to it.</summary>
public readonly record struct LastCommonLevelSavedProgressInfo(int Time, float Progress)
{
    /// <summary>No level is running.</summary>
    public static LastCommonLevelSavedProgressInfo Empty => new(-1, -1f);

    public static LastCommonLevelSavedProgressInfo Start => new(0, 0f);
}
