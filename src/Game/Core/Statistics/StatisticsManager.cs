/*
 * Keeps the player's counters, place in the locations, name and level results in the save store,
 * each under its own key. Most properties go to the store on each access, but level results are
 * loaded once in Initialize, changed in _levelsProgress and handed back whole. SaveLevelProgress
 * keeps the best common result and passes each result on to the keeper chosen by StatisticsConfig,
 * which holds the game's own record. Consent is apart from all this: it lives in a Runtime object,
 * is not saved and works before the singleton exists.
 */
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Levels.Records;

namespace Quorvane.Game.Core.Statistics;

/// <summary>The player's long-lived counters and progress. Every property reads and writes the save store.</summary>
public sealed class StatisticsManager : Singleton<StatisticsManager>
{
    // No player counts this far, and sums of counters below it cannot overflow.
    private const int MaxCount = 100_000_000;

    private const string CompletedLevelsKey = "completed_levels_count";
    private const string CompletedBonusLevelsKey = "completed_bonus_levels_count";
    private const string StartedLevelsKey = "started_levels_count";
    private const string BattlesKey = "battles_count";
    private const string LocationIndexKey = "current_location_index";
    private const string LocationLevelIndexKey = "current_location_level_index";
    private const string OpenedGettingSkinsScreenKey = "opened_getting_skins_screen_count";
    private const string RewardButtonLevelKey = "reward_button_level_number";
    private const string LastAdTypeKey = "last_ad_type";
    private const string LastAdPlacementKey = "last_ad_placement";
    private const string LastLevelAnalyticsKey = "current_Level_Analytics_Info";
    private const string LevelsProgressKey = "common_levels_progress";
    private const string PlayerNameKey = "player_name";
    private const string LastChoseWeaponKey = "last_chose_weapon";

    /// <summary>
    /// The working copy of the level results. Code that changes it must assign it to LevelsProgress
    /// afterwards, or the change stays in memory only.
    /// </summary>
    private Dictionary<string, CommonLevelSaveInfo> _levelsProgress = [];
    private ISpecificStatisticsManager _specificInstance = null!;

    public event Action? OnPlayerNameChanged;

    /// <summary>
    /// Static like IsAcceptedConsentFlow, so code can subscribe before this singleton is created.
    /// Handlers are kept in the Runtime's Consent object, not in this class.
    /// </summary>
    public static event Action<bool>? OnConsentChanged
    {
        add => Runtime.Get<Consent>().Changed += value;
        remove => Runtime.Get<Consent>().Changed -= value;
    }

    /// <summary>
    /// Consent was given, or found not to be needed. Not saved. It needs no instance, because it is settled in the
    /// loading scene, before the configs exist.
    /// </summary>
    public static bool IsAcceptedConsentFlow
    {
        get => Runtime.Get<Consent>().IsGiven;
        set
        {
            var consent = Runtime.Get<Consent>();
            // The value is set before the event is raised, so a handler that reads
            // IsAcceptedConsentFlow sees the new answer. Setting the same value again raises the
            // event too.
            consent.IsGiven = value;
            consent.Changed?.Invoke(value);
        }
    }

    public int CompletedLevelsCount
    {
        get => LoadCount(CompletedLevelsKey);
        set => SaveStore.MarkToSave(CompletedLevelsKey, value);
    }

    public int CompletedBonusLevelsCount
    {
        get => LoadCount(CompletedBonusLevelsKey);
        set => SaveStore.MarkToSave(CompletedBonusLevelsKey, value);
    }

    /// <summary>
    /// Each part is clamped to at most 100,000,000 when read, so the sum is at most 200,000,000,
    /// well within an int.
    /// </summary>
    public int FullCompletedLevelsCount => CompletedLevelsCount + CompletedBonusLevelsCount;

    public int StartedLevelsCount
    {
        get => LoadCount(StartedLevelsKey);
        set => SaveStore.MarkToSave(StartedLevelsKey, value);
    }

    public int BattlesCount
    {
        get => LoadCount(BattlesKey);
        set => SaveStore.MarkToSave(BattlesKey, value);
    }

    public int CurrentLocationIndex
    {
        get => LoadCount(LocationIndexKey);
        set => SaveStore.MarkToSave(LocationIndexKey, value);
    }

    public int CurrentLocationLevelIndex
    {
        get => LoadCount(LocationLevelIndexKey);
        set => SaveStore.MarkToSave(LocationLevelIndexKey, value);
    }

    public int OpenedGettingSkinsScreenCount
    {
        get => LoadCount(OpenedGettingSkinsScreenKey);
        set => SaveStore.MarkToSave(OpenedGettingSkinsScreenKey, value);
    }

    public int RewardButtonLevelNumber
    {
        get => LoadCount(RewardButtonLevelKey);
        set => SaveStore.Save(RewardButtonLevelKey, value);
    }

    public AdType LastAdType
    {
        get => SaveStore.LoadOrDefault(LastAdTypeKey, AdType.None);
        set => SaveStore.MarkToSave(LastAdTypeKey, value);
    }

    public string LastAdPlacement
    {
        get => SaveStore.LoadOrDefault(LastAdPlacementKey, "");
        set => SaveStore.MarkToSave(LastAdPlacementKey, value);
    }

    public string LastChoseWeapon
    {
        get => SaveStore.LoadOrDefault(LastChoseWeaponKey, "");
        set => SaveStore.Save(LastChoseWeaponKey, value);
    }

    public CurrentLevelAnalyticsInfo LastLevelAnalyticsInfo
    {
        get => SaveStore.LoadOrDefault(LastLevelAnalyticsKey, default(CurrentLevelAnalyticsInfo));
        set => SaveStore.MarkToSave(LastLevelAnalyticsKey, value);
    }

    /// <summary>
    /// Null when nothing has been saved under the key; Initialize then starts with an empty
    /// dictionary.
    /// </summary>
    public Dictionary<string, CommonLevelSaveInfo>? LevelsProgress
    {
        get => SaveStore.LoadOrDefault<Dictionary<string, CommonLevelSaveInfo>?>(LevelsProgressKey, null);
        set => SaveStore.MarkToSave(LevelsProgressKey, value);
    }

    public string PlayerName
    {
        get => SaveStore.LoadOrDefault(PlayerNameKey, GameContainer.Instance.TextsSettings.PlayerDefaultName);
        set
        {
            SaveStore.MarkToSave(PlayerNameKey, value);
            // Raised after the name is handed to the store, and on each assignment, even when the
            // name is unchanged. PlayerNameSaver assigns on each edit, so handlers can run once
            // per typed character.
            OnPlayerNameChanged?.Invoke();
        }
    }

    /// <summary>
    /// False only at the very start, location 0 and level 0. Location 0 with level 3 counts as
    /// advanced, and so does location 1 with level 0.
    /// </summary>
    private bool HasAdvanced => CurrentLocationIndex > 0 || CurrentLocationLevelIndex > 0;

    /// <summary>
    /// Returns a copy with Progress held between 0 and 1, so a stored 1.2 reads as 1 while the
    /// entry itself stays as it was. A level without an entry gives Empty, and no entry is added.
    /// </summary>
    public CommonLevelSaveInfo ProgressForLevel(string levelName) =>
        _levelsProgress.TryGetValue(levelName, out var best)
            ? best with
            {
                Progress = Math.Clamp(best.Progress, 0f, 1f),
            }
            : CommonLevelSaveInfo.Empty;

    public bool IsLevelComplete(string levelName) => ProgressForLevel(levelName).IsCompleted;

    /// <summary>Keeps the result when it is the level's best so far.</summary>
    public void SaveLevelProgress(string levelName, CommonLevelSaveInfo progress)
    {
        // Only a strictly better result is kept; a tie leaves the old entry. For a level without
        // an entry the comparison is with Empty, so a result that ranks no higher than Empty is
        // not stored.
        if (progress.CompareTo(ProgressForLevel(levelName)) > 0)
        {
            _levelsProgress[levelName] = progress;
            LevelsProgress = _levelsProgress;
        }
        // Outside the condition on purpose of the data flow: the game's own keeper receives each
        // result, also those that are not the best.
        _specificInstance.SaveLevelProgress(levelName, progress);
    }

    /// <summary>
    /// Clears the results and the place in the locations together. With both indexes at 0,
    /// HasAdvanced is false, so the next Initialize does not mark the erased levels as passed
    /// again. Counters such as CompletedLevelsCount keep their values.
    /// </summary>
    public void ResetLevelsProgress()
    {
        _levelsProgress.Clear();
        LevelsProgress = _levelsProgress;
        CurrentLocationIndex = 0;
        CurrentLocationLevelIndex = 0;
        _specificInstance.ResetLevelsProgress();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _specificInstance = GameManager.Instance.GetConfig<StatisticsConfig>().GetSpecificStatistics;
        _levelsProgress = LevelsProgress ?? [];
        // The specific keeper has to load its records before MarkPassedLevels runs, since that
        // goes through SaveLevelProgress and makes the keeper write its dictionary.
        // PostInitializeSpecific comes last, after those results are in.
        _specificInstance.InitializeSpecific();
        if (_levelsProgress.Count == 0 && HasAdvanced && CommonLevelsManager.HasInstance)
            MarkPassedLevels(CommonLevelsManager.Instance.CurrentLocationsSettings);
        _specificInstance.PostInitializeSpecific();
    }

    /// <summary>
    /// Limits what is read, not what is stored: a saved -5 reads as 0, and a missing key also gives
    /// 0.
    /// </summary>
    private static int LoadCount(string key) => Math.Clamp(SaveStore.LoadOrDefault(key, 0), 0, MaxCount);

    /// <summary>Gives a player who advanced before results were kept per level a result for every level passed.</summary>
    private void MarkPassedLevels(CommonLocationsSettings locations)
    {
        // Locations repeat, so one round of them names every level there is.
        var locationsPassed = Math.Min(CurrentLocationIndex, locations.LocationsCount);
        // All levels of the passed locations, then the first levels of the current one. With
        // location index 2 and level index 3, that is the whole of locations 0 and 1 plus three
        // levels of location 2. The query is lazy and runs in the loop below.
        var passed = Enumerable
            .Range(0, locationsPassed)
            .SelectMany(index => locations.LocationByIndex(index).LevelInfos)
            .Concat(locations.LocationByIndex(CurrentLocationIndex).LevelInfos.Take(CurrentLocationLevelIndex));

        foreach (var level in passed)
            SaveLevelProgress(level.Name, CommonLevelSaveInfo.CompletedDefault);
        LevelsProgress = _levelsProgress;
    }

    /// <summary>
    /// Shared state fetched through Runtime.Get, so the static consent members need no
    /// StatisticsManager.
    /// </summary>
    private sealed class Consent
    {
        public bool IsGiven;
        public Action<bool>? Changed;
    }
}
