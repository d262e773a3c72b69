using Quorvane.Game.Levels.Records;

namespace Quorvane.Game.Core.Statistics;

/// <summary>Keeps a second, game-defined record of each level.</summary>
public interface ISpecificStatisticsManager
{
    void InitializeSpecific();

    void PostInitializeSpecific();

    void SaveLevelProgress(string levelName, CommonLevelSaveInfo progress);

    void ResetLevelsProgress();
}
