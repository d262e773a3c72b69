/*
 * Holds one game-defined record per level in memory and writes the whole dictionary to its own
 * save file after each change. InitializeSpecific has to run before any save, because a save made
 * earlier would overwrite the file with a dictionary that lacks the stored levels.
 * StatisticsManager passes in common results, which the subclass converts to TRecord.
 */
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Levels.Records;

namespace Quorvane.Game.Core.Statistics;

/// <summary>Keeps the latest <typeparamref name="TRecord"/> of each level in a file of its own.</summary>
public abstract class SpecificStatisticsManager<T, TRecord> : Singleton<T>, ISpecificStatisticsManager
    where T : SpecificStatisticsManager<T, TRecord>, new()
    where TRecord : new()
{
    public const string SaveFilePath = "SpecLevelProgress.sav";
    private const string SaveKey = "spec_levels_progress";

    private Dictionary<string, TRecord> _specificLevelsProgress = [];

    public Dictionary<string, TRecord>? SpecLevelsProgress
    {
        get => SaveStore.LoadOrDefault<Dictionary<string, TRecord>?>(SaveKey, SaveFilePath, null);
        set => SaveStore.Save(SaveKey, value, SaveFilePath);
    }

    public void InitializeSpecific() => _specificLevelsProgress = SpecLevelsProgress ?? [];

    public void PostInitializeSpecific() => Store();

    /// <summary>
    /// An unknown level gets a new record that is not added to the dictionary.
    /// </summary>
    public TRecord ProgressForLevel(string levelName) =>
        _specificLevelsProgress.TryGetValue(levelName, out var record) ? record : new TRecord();

    public void SaveLevelProgress(string levelName, CommonLevelSaveInfo progress) =>
        SaveLevelProgress(levelName, ConvertLevelProgressForSaveImpl(levelName, progress));

    public void SaveLevelProgress(string levelName, TRecord progress)
    {
        // Replaces the earlier record without comparing, so a worse result also overwrites a
        // better one.
        _specificLevelsProgress[levelName] = progress;
        Store();
    }

    public void ResetLevelsProgress()
    {
        _specificLevelsProgress.Clear();
        Store();
    }

    protected abstract TRecord ConvertLevelProgressForSaveImpl(string levelName, CommonLevelSaveInfo progress);

    private void Store() => SpecLevelsProgress = _specificLevelsProgress;
}
