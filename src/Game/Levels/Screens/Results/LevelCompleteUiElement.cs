using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Results;

/// <summary>Names the level that comes next: after a win the one just played already counts as completed.</summary>
public sealed class LevelCompleteUiElement : ScreenComponent
{
    [Authored]
    internal Label _currentLevelText = null!;

    [Authored]
    internal string _levelText = "Level {0}";

    public override void Show() =>
        _currentLevelText.Text = string.Format(_levelText, StatisticsManager.Instance.CompletedLevelsCount + 1);
}
