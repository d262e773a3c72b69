using Quorvane.Game.Analytics;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Levels.Records;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Levels.Framework;

/// <summary>Owns the one current level: creates, starts and disposes it, reports it, and moves the player on.</summary>
public class CommonLevelsManager : DataSaverComponent<CommonLevelsManager>
{
    public const string SaveLastLevelInfoKey = "last_started_level_info";

    /// <summary>
    /// Frames of the result screen before the next level is built, once the screen has come in. Building a level takes
    /// tens of milliseconds, nearly all of it its scenery; here it falls on a screen that stands still, not on the
    /// frame in which the level appears.
    /// </summary>
    private const int FramesBeforePreparing = 30;

    private AnalyticsManager _analyticsManagerInstance = null!;
    private CommonLocationsSettings _currentLocationsSettings = null!;
    private CommonLevel? _currentLevel;
    private CurrentLevelAnalyticsInfo _currentLevelAnalytics;
    private CommonCreateLevelInfo? _currentCreateLevelInfo;
    private LastCommonLevelSavedProgressInfo _currentLevelProgressInfo;
    private Task<CommonLevel>? _loadLevelTask;
    private CommonLevelInfo? _preparedLevelInfo;
    private Routine? _preparing;

    public event Action<CommonLevel>? OnLevelCreated;
    public event Action<CommonLevel>? OnLevelDisposed;

    public CommonLevel? CurrentLevel => _currentLevel;
    public CommonLocationsSettings CurrentLocationsSettings => _currentLocationsSettings;
    public CurrentLevelAnalyticsInfo CurrentLevelAnalytics => _currentLevelAnalytics;
    public bool IsReplayLevel => _currentCreateLevelInfo is { IsLevelReplay: true };
    public Task<CommonLevel>? LoadLevelTask => _loadLevelTask;
    public CommonLevelInfo? CurrentLevelInfo { get; set; }
    public CommonLocationInfo? CurrentLocationInfo { get; set; }

    /// <summary>Whole seconds of play of the last finished level.</summary>
    public int CompleteLevelTime { get; set; }

    private static StatisticsManager Statistics => StatisticsManager.Instance;

    private CommonLevel Level => _currentLevel ?? throw new InvalidOperationException("There is no current level.");

    public static T? SpecificInstance<T>()
        where T : CommonLevelsManager => Instance as T;

    public T? GetCurrentLevel<T>()
        where T : CommonLevel => _currentLevel as T;

    public override void SaveData()
    {
        if (_currentLevel is { CurrentState: CommonLevelState.Started })
            SaveExitLvlInfo();
    }

    public override void LoadData() { }

    /// <summary>Done before it returns, unless the request asks for an asynchronous load. One creation at a time.</summary>
    public virtual async Task CreateLevel(CommonCreateLevelInfo? createLevelInfo)
    {
        var request = _currentCreateLevelInfo = createLevelInfo ?? CommonCreateLevelInfo.Default;
        request.LocationInfo ??= _currentLocationsSettings.CurrentLocation;
        request.LevelInfo ??= request.LocationInfo.CurrentLevel;

        if (request.Config.HasFlag(CommonLevelCreateConfig.DestroyOldLevel))
            DestroyCurrentLevel();
        if (request.Config.HasFlag(CommonLevelCreateConfig.CreateNewLevel))
            await CreateNewLevel(request);
        ReportLeftLevel();
    }

    public Task CreateLevelAsync(CommonCreateLevelInfo? createLevelInfo)
    {
        var request = createLevelInfo ?? CommonCreateLevelInfo.Default;
        request.ShouldLoadAsync = true;
        return CreateLevel(request);
    }

    public virtual void StartLevel()
    {
        _currentLevelProgressInfo = LastCommonLevelSavedProgressInfo.Start;
        Statistics.StartedLevelsCount++;

        var data = _currentLevelAnalytics.AddLevelFields([]);
        EditStartEventData(data);
        SendNow(AnalyticsKeys.Levels.LevelStart, data);
        Level.StartLevel();
    }

    public virtual void RestartLevel()
    {
        ClearExitLvlInfo();
        _currentLevelAnalytics.PlayTime = (int)Level.PlayTime;
        _currentLevelAnalytics.Result = AnalyticsKeys.Levels.Values.Reload;
        InvokeFinishEvent(_currentLevelAnalytics);
        CreateLevel(null).Forget();
    }

    public virtual void DestroyCurrentLevel()
    {
        if (_currentLevel is not { } level)
            return;

        DisposeCurrentLevel();
        level.Object.SetActive(false);
        level.Object.Destroy();
        CurrentLevelInfo?.Dispose();
        _currentLevel = null;
    }

    public virtual void DisposeCurrentLevel()
    {
        var level = Level;
        level.Dispose();
        level.OnLevelFinished -= CurrentLevelOnOnLevelFinished;
        OnLevelDisposed?.Invoke(level);
    }

    public void SetCameraColor(Color color)
    {
        if (Level.CameraController.Exists())
            Level.CameraController.CurrentCamera.BackgroundColor = color;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _currentLocationsSettings = GameManager.Instance.GetConfig<CommonLocationsSettings>();
        _analyticsManagerInstance = AnalyticsManager.Instance;
    }

    protected virtual async Task CreateNewLevel(CommonCreateLevelInfo createLevelInfo)
    {
        var config = createLevelInfo.Config;
        var location = CurrentLocationInfo = createLevelInfo.LocationInfo!;
        var entry = CurrentLevelInfo = createLevelInfo.LevelInfo!;
        ForgetPreparedLevel(entry);
        CommonLevelUtils.ApplyLocationSettings(location, config);

        var template = createLevelInfo.ShouldLoadAsync ? await (_loadLevelTask = entry.LoadAsync()) : entry.Load();
        var level = _currentLevel = createLevelInfo.ShouldLoadAsync ? await CopyApart(template) : template.Copy();
        level.OnLevelFinished += CurrentLevelOnOnLevelFinished;
        level.LevelIndex = createLevelInfo.IsLevelReplay
            ? _currentLocationsSettings.LevelNumber(location, entry) - 1
            : Statistics.FullCompletedLevelsCount;
        level.LevelInfo = entry;

        if (config.HasFlag(CommonLevelCreateConfig.ApplyCameraColor))
            SetCameraColor(location.CameraColor);
        if (config.HasFlag(CommonLevelCreateConfig.InitializeLevel))
            level.Initialize();

        Statistics.LastLevelAnalyticsInfo = _currentLevelAnalytics = Describe(level, template.Name);
        PostLevelCreated();
    }

    protected virtual void PostLevelCreated() => OnLevelCreated?.Invoke(Level);

    protected virtual void CurrentLevelOnOnLevelFinished(CommonLevelFinishInfo info)
    {
        ClearExitLvlInfo();
        _currentLevelAnalytics.IsWin = info.IsWin;
        _currentLevelAnalytics.Progress = Level.Progress;
        _currentLevelAnalytics.PlayTime = (int)Level.PlayTime;
        _currentLevelAnalytics.Result = info.IsWin ? AnalyticsKeys.Levels.Values.Win : AnalyticsKeys.Levels.Values.Lose;
        InvokeFinishEvent(_currentLevelAnalytics);

        CompleteLevelTime = _currentLevelAnalytics.PlayTime;
        Statistics.BattlesCount++;
        if (info.IsWin && !IsReplayLevel)
        {
            AdvancePlayer();
            PrepareNextLevel();
        }
    }

    protected virtual void EditStartEventData(Dictionary<string, object> data) { }

    protected virtual void EditFinishEventData(Dictionary<string, object> data) { }

    protected virtual CurrentLevelAnalyticsInfo EditFinishAnalyticsProgress(CurrentLevelAnalyticsInfo analyticsInfo) =>
        analyticsInfo;

    protected virtual void SaveExitLvlInfo()
    {
        _currentLevelProgressInfo = new LastCommonLevelSavedProgressInfo((int)Level.PlayTime, Level.Progress);
        SaveStore.MarkToSave(SaveLastLevelInfoKey, _currentLevelProgressInfo);
    }

    private static void ClearExitLvlInfo() =>
        SaveStore.MarkToSave(SaveLastLevelInfoKey, LastCommonLevelSavedProgressInfo.Empty);

    private CurrentLevelAnalyticsInfo Describe(CommonLevel level, string templateName)
    {
        var tutorialLevels = _currentLocationsSettings.TutorialLevelsCount;
        var regularLevels = _currentLocationsSettings.LevelsCount - tutorialLevels;
        return new CurrentLevelAnalyticsInfo
        {
            LevelNumber = level.LevelIndex + 1,
            LevelName = templateName.ToLowerInvariant(),
            LevelCount = Statistics.StartedLevelsCount + 1,
            LevelDiff = level.LevelDifficulty,
            LevelLoop =
                (int)
                    MathF.Floor(
                        Math.Max(0, Statistics.FullCompletedLevelsCount - tutorialLevels) / (float)regularLevels
                    ) + 1,
            LevelType = level.LevelType.ToLowerInvariant(),
            LevelGameMode = level.LevelGameMode,
        };
    }

    /// <summary>Reports the level that was running when the last run ended, if one was.</summary>
    private void ReportLeftLevel()
    {
        var left = SaveStore.LoadOrDefault(SaveLastLevelInfoKey, LastCommonLevelSavedProgressInfo.Empty);
        if (left.Time < 0)
            return;

        ClearExitLvlInfo();
        Statistics.BattlesCount++;
        InvokeFinishEvent(
            _currentLevelAnalytics with
            {
                LevelCount = _currentLevelAnalytics.LevelCount - 1,
                Result = AnalyticsKeys.Levels.Values.Leave,
                IsWin = false,
                Progress = left.Progress,
                PlayTime = left.Time,
            }
        );
    }

    private void AdvancePlayer()
    {
        if (_currentLocationsSettings.UseAnotherCounterForBonusLevel && Level.LevelType == LevelTypes.Bonus)
            Statistics.CompletedBonusLevelsCount++;
        else
            Statistics.CompletedLevelsCount++;
        Statistics.CurrentLocationLevelIndex++;
    }

    /// <summary>
    /// The level copied in a later frame than the one in which the old level went, and brought into the scene in the
    /// frame after that: the old level's destruction, the copy and the new objects' first hooks each take a frame of
    /// their own.
    /// </summary>
    private async Task<CommonLevel> CopyApart(CommonLevel template)
    {
        await NextFrame();
        var draft = template.Object.CopyAsDraft();
        await NextFrame();
        return draft.EnterScene().Require<CommonLevel>();
    }

    private Task NextFrame()
    {
        var frame = new TaskCompletionSource();
        this.AfterFrames(1, frame.SetResult);
        return frame.Task;
    }

    /// <summary>
    /// Builds the template of the level that the player goes on to while the result screen shows, a step a frame, so
    /// that no frame of the screen holds the whole build.
    /// </summary>
    private void PrepareNextLevel()
    {
        _preparing?.Stop();
        _preparing = this.AfterFrames(
            FramesBeforePreparing,
            () =>
            {
                var next = _currentLocationsSettings.CurrentLocation.CurrentLevel;
                if (next == CurrentLevelInfo)
                    return;
                ForgetPreparedLevel(next);
                next.LevelTemplateAsset.Load();
                _preparedLevelInfo = next;
                if (next.LevelTemplateAsset.LoadedAsset is Template template)
                    _preparing = StartRoutine(BuildStepByStep(template));
            }
        );
    }

    private static IEnumerator<Wait> BuildStepByStep(Template template)
    {
        while (template.BuildStep())
            yield return Wait.NextFrame;
    }

    /// <summary>Lets go of a template built ahead for another level than this one, so that at most one waits.</summary>
    private void ForgetPreparedLevel(CommonLevelInfo kept)
    {
        _preparing?.Stop();
        _preparing = null;
        if (_preparedLevelInfo is { } prepared && prepared != kept)
            prepared.Dispose();
        _preparedLevelInfo = null;
    }

    private void InvokeFinishEvent(CurrentLevelAnalyticsInfo record)
    {
        record.Progress = Scalar.Clamp01(record.Progress);
        if (CurrentLevelInfo is { } entry)
            Statistics.SaveLevelProgress(
                entry.Name,
                new CommonLevelSaveInfo(record.Progress, record.IsWin, record.PlayTime)
            );
        record = EditFinishAnalyticsProgress(record);

        var data = record.AddLevelFields([]);
        data[AnalyticsKeys.Levels.Parameters.Progress] = $"{record.Progress * 100:N0}";
        data[AnalyticsKeys.Levels.Parameters.Time] = record.PlayTime;
        data[AnalyticsKeys.Levels.Parameters.Result] = record.Result ?? "";
        EditFinishEventData(data);
        SendNow(AnalyticsKeys.Levels.LevelFinish, data);
    }

    private void SendNow(string eventName, Dictionary<string, object> data)
    {
        _analyticsManagerInstance.SendEvent(eventName, data, AnalyticsType.CustomEvents);
        _analyticsManagerInstance.ForceSendAllEvents();
    }
}
