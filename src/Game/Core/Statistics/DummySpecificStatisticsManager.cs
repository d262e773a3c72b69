/*
 * Supplies the per-level record for games that need none of their own: the record has no fields,
 * so the inherited store holds only level names.
 */
using Quorvane.Game.Levels.Records;

namespace Quorvane.Game.Core.Statistics;

public readonly record struct DummyLevelSaveInfo;

/// <summary>Notes which levels were played, and nothing about them.</summary>
public sealed class DummySpecificStatisticsManager
    : SpecificStatisticsManager<DummySpecificStatisticsManager, DummyLevelSaveInfo>
{
    protected override DummyLevelSaveInfo ConvertLevelProgressForSaveImpl(
        string levelName,
        CommonLevelSaveInfo progress
    ) => default;
}
