using Quorvane.Game.Core.Statistics;

namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>A level number that counts the completed levels.</summary>
public sealed class CompletedLevelsNumberUiElement : LevelNumberUiElementBase
{
    protected override int Index => StatisticsManager.Instance.CompletedLevelsCount;
}
