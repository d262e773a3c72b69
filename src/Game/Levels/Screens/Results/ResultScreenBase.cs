using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Flow;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Results;

/// <summary>The screen after a level, which is left once, for the next level.</summary>
public abstract class ResultScreenBase : ScreenBase
{
    [Authored]
    internal Button _nextButton = null!;

    /// <summary>Game seconds from the request to leave until the screen is left.</summary>
    [Authored]
    internal float _delayHide = 1f;

    protected bool IsFinishStarted { get; private set; }

    public override void Show()
    {
        base.Show();
        IsFinishStarted = false;
        _nextButton.Clicked += NextButtonClicked;
    }

    protected override void Hide()
    {
        base.Hide();
        _nextButton.Clicked -= NextButtonClicked;
    }

    protected virtual void NextButtonClicked() => TryFinish();

    /// <summary>The one guard for every way to leave: false when another has been taken already.</summary>
    protected bool TryFinish()
    {
        if (IsFinishStarted)
            return false;

        IsFinishStarted = true;
        Finish();
        return true;
    }

    protected virtual void Finish()
    {
        ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
        this.After(_delayHide, FinishScreen);
    }

    protected virtual void FinishScreen() =>
        CommonLevelsManager
            .SpecificInstance<LevelsManager>()
            ?.FinishLevelCompletely(SnakeCaseScreenName, CreateNextLevelCallback);

    /// <summary>Runs behind the loading popup, just before the next level is made.</summary>
    protected virtual void CreateNextLevelCallback() { }
}
