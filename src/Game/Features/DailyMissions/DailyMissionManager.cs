/*
 * Runs the life of a mission set: load, draw, count progress, expire, draw again. Initialize
 * fetches the config, then StartMissions gives loaded missions their settings, redraws if the
 * interval is over and subscribes to them. From then on OnUpdateEvent watches the clock, and
 * progress comes in through AddValueToMission. A completed mission reports back to
 * MissionCompleted, which raises the level of its kind and moves the Result mission on. Changes
 * worth saving set IsSaveDataChanged, and SaveData writes the draw date, the mission records and
 * the levels.
 */
using System.Text;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.Features.DailyMissions;

/// <summary>Draws a set of daily missions, keeps it across runs and draws again when its interval has run out.</summary>
public sealed class DailyMissionManager : DataSaverSingleton<DailyMissionManager>, IDailyMissionManager
{
    public const string LastDateKey = "last_active_daily_mission_date";
    public const string MissionsKey = "last_active_daily_missions";
    public const string LevelsKey = "daily_missions_levels";

    private Dictionary<DailyMissionType, DailyMissionBase> _activeMissions = [];
    private Dictionary<DailyMissionType, int> _missionsLevels = [];
    private DailyMissionManagerConfig? _config;
    /// <summary>
    /// True while _activeMissions holds a Result mission, which is left out when the set is
    /// compared with the configured count.
    /// </summary>
    private bool _resultMissionCreated;
    /// <summary>
    /// True from TrySkipMission until SkippedMission; OnUpdateEvent draws nothing in between, so
    /// the mission being skipped isn't replaced meanwhile.
    /// </summary>
    private bool _canMissionSkip;
    private bool _hasNewMission;
    private TimeSpan _timeInterval;
    private DateTime _lastActiveDailyMissionDate;

    public event Action? OnAnyMissionCompleted;
    public event Action<Dictionary<DailyMissionType, DailyMissionBase>>? OnActiveMissionsChanged;
    public event Action<DailyMissionBase>? OnNewMissionAdded;
    public event Action<bool>? OnHasNewMissionChanged;

    public Dictionary<DailyMissionType, DailyMissionBase> ActiveMissions => _activeMissions;

    public override bool ShouldSaveOnlyDataChange => true;

    public bool HasNewMission
    {
        get => _hasNewMission;
        private set
        {
            _hasNewMission = value;
            OnHasNewMissionChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// With a 24-hour interval and a draw 5 hours ago this gives 19 hours. DateTime.MinValue, the
    /// default when no date is saved, puts it far below zero, so the first start draws a set.
    /// </summary>
    public TimeSpan TimeLeft => _timeInterval - (WallClock.Now - _lastActiveDailyMissionDate);

    /// <summary>The level of a kind: how many of its missions have been completed.</summary>
    public int LevelOf(DailyMissionType type) => _missionsLevels.GetValueOrDefault(type);

    public void AddValueToMission(DailyMissionType type, int additionalValue)
    {
        if (!_activeMissions.TryGetValue(type, out var mission))
            return;

        mission.AddValue(additionalValue);
        IsSaveDataChanged = true;
    }

    public void ShowMissions()
    {
        ScreensManager.Instance.ShowPopup<CommonDailyMissionsPopup>(
            new CommonDailyMissionsPopupShowInfo
            {
                DailyMissionManager = this,
                Missions = _activeMissions,
                AvailableMissionsCount = _activeMissions.Count - (_resultMissionCreated ? 1 : 0),
            }
        );
        HasNewMission = false;
    }

    public void ClosePopup() => HasNewMission = false;

    public void TrySkipMission(DailyMissionBase mission) => _canMissionSkip = true;

    public void SkippedMission(DailyMissionBase mission, bool isSkip) => _canMissionSkip = false;

    public string PrintActiveMissions()
    {
        var text = new StringBuilder("ActiveMissions:\n");
        foreach (var (type, mission) in _activeMissions)
            text.Append(type).Append(": ").Append(mission).Append("\n==================\n");
        return text.ToString();
    }

    public override void SaveData()
    {
        SaveStore.Save(LastDateKey, _lastActiveDailyMissionDate);
        SaveStore.Save(MissionsKey, _activeMissions.ToDictionary(pair => pair.Key, pair => pair.Value.Record));
        SaveStore.Save(LevelsKey, _missionsLevels);
    }

    public override void LoadData()
    {
        _activeMissions = [];
        _resultMissionCreated = false;
        _lastActiveDailyMissionDate = SaveStore.LoadOrDefault(LastDateKey, DateTime.MinValue);
        _missionsLevels = SaveStore.LoadOrDefault<Dictionary<DailyMissionType, int>?>(LevelsKey, null) ?? [];

        var saved = SaveStore.LoadOrDefault<Dictionary<DailyMissionType, DailyMissionRecord>?>(MissionsKey, null);
        foreach (var (type, record) in saved ?? [])
        {
            // A saved kind that the config doesn't list is dropped, which lets
            // ApplySettingsToMissions rely on finding settings for the missions that remain.
            if (_config!.SettingsFor(type) is null)
                continue;

            var mission = new DailyMissionBase();
            mission.Restore(record);
            _activeMissions[type] = mission;
            _resultMissionCreated |= type == DailyMissionType.Result;
        }

        // Any mismatch in the number of ordinary missions discards the whole set: with a
        // configured count of 3, two ordinary missions plus Result give 3 - 1 = 2, so all are
        // drawn anew.
        if (_activeMissions.Count - (_resultMissionCreated ? 1 : 0) != _config!.DailyMissionsCount)
            ReloadMissions(false);
        OnActiveMissionsChanged?.Invoke(_activeMissions);
    }

    protected override void Initialize()
    {
        // LoadData reads _config, so it is fetched before the base class is initialized. Without a
        // config nothing is drawn and no update is subscribed to.
        _config = GameManager.Instance.GetConfig<DailyMissionManagerConfig>();
        if (_config is null)
            return;

        base.Initialize();
        _timeInterval = _config.TimeInterval;
        StartMissions();
        MainGameUpdater.Instance.UpdateEvent += OnUpdateEvent;
    }

    private void StartMissions()
    {
        // Restored missions carry no settings, and unfinished ones survive the redraw below, so
        // the settings have to come first.
        ApplySettingsToMissions();
        if (TimeLeft <= TimeSpan.Zero)
        {
            _lastActiveDailyMissionDate = WallClock.Now;
            ReloadMissions(true);
        }
        SubscribeToCompletion();
    }

    private void ApplySettingsToMissions()
    {
        foreach (var (type, mission) in _activeMissions)
            mission.ApplySettings(_config!.SettingsFor(type)!, null);
        OnActiveMissionsChanged?.Invoke(_activeMissions);
    }

    private void OnUpdateEvent()
    {
        if (_canMissionSkip || TimeLeft > TimeSpan.Zero)
            return;

        // Stamped before drawing, so with a positive interval TimeLeft is above zero again at the
        // next update, and one expiry gives one draw however long ago it happened.
        _lastActiveDailyMissionDate = WallClock.Now;
        ReloadMissions(true);
        SubscribeToCompletion();
    }

    private void ReloadMissions(bool isRefresh)
    {
        // Handlers come off every old mission, so one that is dropped here can't raise levels
        // afterwards. Kept missions get them back in SubscribeToCompletion, which runs later in
        // StartMissions or OnUpdateEvent.
        foreach (var mission in _activeMissions.Values)
        {
            mission.OnCompleted -= MissionCompleted;
            mission.OnRewardClaimed -= MissionClaimed;
        }

        var resultStays = isRefresh ? KeepUnfinishedMissions() : ForgetAllMissions();
        ActivateFreshMissions(resultStays);
        // A kept Result mission counts from zero again, since the completed missions it had
        // counted have just been dropped.
        if (_activeMissions.TryGetValue(DailyMissionType.Result, out var result))
            result.CurrentValue = 0;

        HasNewMission = true;
        OnActiveMissionsChanged?.Invoke(_activeMissions);
        IsSaveDataChanged = true;
    }

    /// <summary>Drops the completed missions, and tells whether the result mission is among those left.</summary>
    private bool KeepUnfinishedMissions()
    {
        foreach (var (type, mission) in _activeMissions.ToList())
        {
            if (mission.IsCompleted)
                _activeMissions.Remove(type);
        }
        _resultMissionCreated = _activeMissions.ContainsKey(DailyMissionType.Result);
        return _resultMissionCreated;
    }

    private bool ForgetAllMissions()
    {
        _activeMissions = [];
        _resultMissionCreated = false;
        return false;
    }

    /// <summary>Tops the ordinary missions up to the day's count with kinds not already active, in random order, then adds the result mission.</summary>
    private void ActivateFreshMissions(bool resultStays)
    {
        var kinds = new List<DailyMissionType>();
        var hasResult = false;
        foreach (var settings in _config!.AvailableMissionsSettings)
        {
            var type = settings.DailyMissionType;
            hasResult |= type == DailyMissionType.Result;
            if (type != DailyMissionType.Result && !kinds.Contains(type) && !_activeMissions.ContainsKey(type))
                kinds.Add(type);
        }
        kinds.Shuffle();

        // With a configured count of 3 and one ordinary mission kept, 2 are drawn, or fewer if not
        // enough unused kinds are left.
        var ordinary = _activeMissions.Count - (resultStays ? 1 : 0);
        var wanted = Math.Min(kinds.Count, Math.Max(0, _config.DailyMissionsCount - ordinary));
        for (var i = 0; i < wanted; i++)
            ActivateMission(kinds[i]);

        // Result comes last because its target is the number of missions active at that moment.
        if (hasResult && !resultStays)
            ActivateMission(DailyMissionType.Result);
    }

    private DailyMissionBase ActivateMission(DailyMissionType type)
    {
        var settings = _config!.SettingsFor(type)!;
        _missionsLevels.TryAdd(type, 0);
        var level = _missionsLevels[type];
        var tier = settings.TierFor(level);

        int target;
        if (type == DailyMissionType.Result)
            target = _activeMissions.Count;
        else
        {
            // When no tier holds the level, a random level bounded by the last tier's maximum sets
            // the target and reward instead. The stored level of the kind stays as it was.
            if (tier is null && settings.RewardInfos.Count > 0)
            {
                level = Rng.Range(0, settings.RewardInfos[^1].DaysRange.Max);
                tier = settings.TierFor(level) ?? settings.RewardInfos[^1];
            }
            target = tier?.TargetFor(level) ?? 0;
        }

        var mission = new DailyMissionBase(level);
        mission.ApplySettings(settings, tier);
        mission.Initialize();
        mission.StartMission(target);
        _activeMissions[type] = mission;

        if (type == DailyMissionType.Result)
        {
            // Overrides the amount from StartMission: Result pays its increment times its own
            // level, not times the distance from the tier's first level.
            mission.TrySetCustomRewardMultiplier(_missionsLevels[type]);
            _resultMissionCreated = true;
        }

        OnNewMissionAdded?.Invoke(mission);
        IsSaveDataChanged = true;
        return mission;
    }

    private void SubscribeToCompletion()
    {
        foreach (var mission in _activeMissions.Values)
        {
            // Removing first keeps one subscription per handler, as a kept mission passes through
            // here again after later draws.
            mission.OnCompleted -= MissionCompleted;
            mission.OnCompleted += MissionCompleted;
            mission.OnRewardClaimed -= MissionClaimed;
            mission.OnRewardClaimed += MissionClaimed;
        }
    }

    // The reward's money is saved with the next pass, so the claim must be too, or a restart would pay it again.
    private void MissionClaimed(DailyMissionBase mission) => IsSaveDataChanged = true;

    private void MissionCompleted(DailyMissionBase mission)
    {
        // A mission that isn't in the active map gives a default pair with a null Value and is
        // ignored.
        if (_activeMissions.FirstOrDefault(pair => pair.Value == mission) is not { Value: not null } pair)
            return;

        var type = pair.Key;
        _missionsLevels[type] = _missionsLevels.GetValueOrDefault(type) + 1;
        // If this fills the Result mission, it completes inside this call and MissionCompleted is
        // entered again for it. That inner call adds nothing to Result, because AddValue ignores a
        // completed mission, so the recursion ends there. OnAnyMissionCompleted is then raised for
        // Result first and for this mission second.
        AddValueToMission(DailyMissionType.Result, 1);
        OnAnyMissionCompleted?.Invoke();
        IsSaveDataChanged = true;
    }
}
