using Quorvane.Game.Analytics;

namespace Quorvane.Game.Levels.Records;

/// <summary>What analytics is told about one play of a level.</summary>
public record struct CurrentLevelAnalyticsInfo
{
    public int LevelNumber;
    public string? LevelName;

    /// <summary>Which start this is, over all levels and runs.</summary>
    public int LevelCount;

    public string? LevelDiff;

    /// <summary>Which pass through the regular levels this is, from 1.</summary>
    public int LevelLoop;

    public bool LevelRandom;
    public string? LevelType;
    public string? LevelGameMode;
    public float Progress;
    public bool IsWin;

    /// <summary>Whole seconds.</summary>
    public int PlayTime;

    public string? Result;

    /// <summary>Adds the eight parameters that name the level to an event's.</summary>
    public readonly Dictionary<string, object> AddLevelFields(Dictionary<string, object> parameters)
    {
        parameters[AnalyticsKeys.Levels.Parameters.Number] = LevelNumber;
        parameters[AnalyticsKeys.Levels.Parameters.Level] = LevelName ?? "";
        parameters[AnalyticsKeys.Levels.Parameters.Count] = LevelCount;
        parameters[AnalyticsKeys.Levels.Parameters.Diff] = LevelDiff ?? "";
        parameters[AnalyticsKeys.Levels.Parameters.Loop] = LevelLoop;
        parameters[AnalyticsKeys.Levels.Parameters.Random] = LevelRandom;
        parameters[AnalyticsKeys.Levels.Parameters.Type] = LevelType ?? "";
        parameters[AnalyticsKeys.Levels.Parameters.GameMode] = LevelGameMode ?? "";
        return parameters;
    }
}
