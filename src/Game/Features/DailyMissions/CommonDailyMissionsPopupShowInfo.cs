using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.DailyMissions;

/// <summary>What the missions popup shows: the manager's live map and how many ordinary missions it holds.</summary>
public sealed class CommonDailyMissionsPopupShowInfo : ScreenBaseShowInfo
{
    public IDailyMissionManager DailyMissionManager { get; init; } = null!;
    public Dictionary<DailyMissionType, DailyMissionBase> Missions { get; init; } = [];
    public int AvailableMissionsCount { get; init; }
}
