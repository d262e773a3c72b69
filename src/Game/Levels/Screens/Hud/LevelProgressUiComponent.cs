using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Hud;

/// <summary>The level's number and how much of its route lies behind the player.</summary>
public sealed class LevelProgressUiComponent : ScreenComponent
{
    [Authored]
    internal Image _progressBar = null!;

    [Authored]
    internal Label _currentLevelText = null!;

    [Authored]
    internal SceneObject _root = null!;

    private LevelBase? _level;

    public override void Show()
    {
        _level?.OnPlayerProgressChanged -= Refresh;
        _level = LevelBase.Current;
        _level.OnPlayerProgressChanged += Refresh;

        // Otherwise the bar would show the last level's progress until the player moves.
        Refresh(_level.Player.CurrentProgress);
        _currentLevelText.Text = (StatisticsManager.Instance.CompletedLevelsCount + 1).ToString();
        _root.SetActive(true);
    }

    public override void Hide()
    {
        _level?.OnPlayerProgressChanged -= Refresh;
        _level = null;
        _root.SetActive(false);
    }

    public void Refresh(float progress) => _progressBar.FillAmount = progress;
}
