using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Startup;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Flow;

/// <summary>The game's own start-up step: it creates the first level behind the loading popup.</summary>
public sealed class LocalGameInitializeEntity : GameInitializeEntityBase
{
    /// <summary>Real seconds.</summary>
    [Authored]
    internal float _timeToHideLoading = 0.2f;

    /// <summary>Stands in the empty scene until the first level is there.</summary>
    [Authored]
    internal SceneObject _loadingLevelTemplate = null!;

    private static ScreensManager Screens => ScreensManager.Instance;

    public override Task Load()
    {
        TimeManager.Instance.SetDefaultImmediate();
        // The last run may have ended on the win screen, after the win was saved and before its coins were.
        WinRewards.PayLeftOver();
        var backdrop = _loadingLevelTemplate.Copy();

        Screens.GetScreen<LoadingScreen>()?.OnShown += () => CreateFirstLevel(backdrop).Forget();
        Screens.ShowPopup<LoadingScreen>(null);

        MainGameUpdater.Instance.ApplicationPauseEvent += isPaused =>
            TimeManager.Instance.SetTimeScaleImmediate(
                isPaused ? TimeManager.ZeroTimeScale : TimeManager.DefaultTimeScale
            );
        return base.Load();
    }

    private async Task CreateFirstLevel(SceneObject backdrop)
    {
        await CommonLevelsManager.Instance.CreateLevelAsync(null);

        DelayManager.Instance.ExecuteInTimeUnscaled(
            _timeToHideLoading,
            () => Screens.HidePopup<LoadingScreen>(new ScreenBaseHideInfo { ShouldUnBlockUiOnHide = false })
        );
        backdrop.Destroy();

        // Made now, behind the popup, so that the first result and the first tutorial come without a hitch.
        Screens.GetScreen<WinScreen>();
        Screens.GetScreen<LoseScreen>();
        Screens.GetScreen<TutorialScreenBase>();
    }
}
