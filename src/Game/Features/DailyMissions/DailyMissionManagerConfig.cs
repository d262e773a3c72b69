using Quorvane.Game.Core.TimeScaling;

namespace Quorvane.Game.Features.DailyMissions;

/// <summary>How long a set of missions lasts, how many it holds and which kinds may be drawn.</summary>
public sealed class DailyMissionManagerConfig : Asset
{
    [Authored]
    internal TimeInfo _timeInterval = new(Day: 1);

    [Authored]
    internal int _dailyMissionsCount = 3;

    [Authored]
    internal List<DailyMissionSettings> _availableMissionsSettings = [];

    public TimeSpan TimeInterval => _timeInterval.Time;

    /// <summary>Missions in a set, the Result mission left out.</summary>
    public int DailyMissionsCount => _dailyMissionsCount;

    public IReadOnlyList<DailyMissionSettings> AvailableMissionsSettings => _availableMissionsSettings;

    public DailyMissionSettings? SettingsFor(DailyMissionType type) =>
        _availableMissionsSettings.Find(settings => settings.DailyMissionType == type);
}
