namespace Quorvane.Game.Features.DailyMissions;

/// <summary>What one kind of mission asks and pays, tier by tier.</summary>
public sealed class DailyMissionSettings : Asset
{
    [Authored]
    public DailyMissionType DailyMissionType;

    /// <summary>A format whose <c>{0}</c> receives the target.</summary>
    [Authored]
    public string DailyMissionTarget = "";

    /// <summary>Searched in order; must not be empty.</summary>
    [Authored]
    public List<DailyMissionRewardInfo> RewardInfos = [];

    /// <summary>The first tier that holds the level, or none.</summary>
    public DailyMissionRewardInfo? TierFor(int level) => RewardInfos.Find(info => info.DaysRange.IsInside(level));
}
