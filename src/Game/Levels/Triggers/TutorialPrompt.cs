using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.States;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Triggers;

/// <summary>Shows a tutorial picture until the next tap, or until the level ends under it.</summary>
internal sealed class TutorialPrompt(CommonInputReader reader, LevelBase level, Action close)
{
    /// <summary>What closing a tutorial ordinarily does: back to the HUD, at full speed.</summary>
    public static void ResumePlay()
    {
        ScreensManager.Instance.ShowScreen<GameScreen>(null);
        TimeManager.Instance.SetDefaultImmediate();
    }

    public void Show(TutorialType type)
    {
        reader.Initialize();
        reader.OnPointerDownEvent += OnTap;
        level.OnLevelFinished += OnLevelFinished;

        // Blocking ends a press that is under way, so that the next one is a fresh tap.
        level.Player.PlayerWeaponController.IsBlockWeapon = true;
        level.Player.PlayerWeaponController.IsBlockWeapon = false;

        ScreensManager.Instance.ShowScreen<TutorialScreenBase>(new TutorialShowInfo { Type = type });
    }

    private void OnTap(Vector2 position)
    {
        StopListening();
        if (GameStateManager.Instance.GameState != GameState.Finish)
            close();
    }

    private void OnLevelFinished(CommonLevelFinishInfo info)
    {
        StopListening();
        TimeManager.Instance.SetDefaultImmediate();
    }

    private void StopListening()
    {
        reader.OnPointerDownEvent -= OnTap;
        reader.Dispose();
        level.OnLevelFinished -= OnLevelFinished;
    }
}
