using Quorvane.Game.Levels.Locations;

namespace Quorvane.Game.Levels.Framework;

/// <summary>A request to create a level. What it leaves unset is taken from the saved position.</summary>
public sealed class CommonCreateLevelInfo
{
    public CommonLocationInfo? LocationInfo;
    public CommonLevelInfo? LevelInfo;
    public CommonLevelCreateConfig Config = CommonLevelCreateConfig.All;

    /// <summary>A win of a replay does not advance the player.</summary>
    public bool IsLevelReplay;

    public bool ShouldLoadAsync;

    /// <summary>The caller's own slot; the manager never sets it.</summary>
    public Task? LoadingTask;

    public static CommonCreateLevelInfo Default => new();
}
