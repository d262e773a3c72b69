namespace Quorvane.Game.Features.DailyMissions;

/// <summary>What the missions popup, its elements and the menu button see of the manager.</summary>
public interface IDailyMissionManager
{
    event Action<Dictionary<DailyMissionType, DailyMissionBase>>? OnActiveMissionsChanged;
    event Action<DailyMissionBase>? OnNewMissionAdded;
    event Action<bool>? OnHasNewMissionChanged;

    /// <summary>Until the next draw; negative once the set has expired.</summary>
    TimeSpan TimeLeft { get; }
    bool HasNewMission { get; }

    void TrySkipMission(DailyMissionBase mission);

    void SkippedMission(DailyMissionBase mission, bool isSkip);

    void ClosePopup();

    void ShowMissions();
}
