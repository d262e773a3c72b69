namespace Quorvane.Game.Features.DailyMissions;

/// <summary>Show data of a screen that holds the missions button.</summary>
public interface IUiDailyMissionInfo
{
    IDailyMissionManager? DailyMissionManager { get; set; }
}
