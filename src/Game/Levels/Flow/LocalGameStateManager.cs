using Quorvane.Game.Core.States;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Flow;

/// <summary>Adds the game's own transition: leaving the weapon shop brings the HUD back.</summary>
public sealed class LocalGameStateManager : GameStateManager
{
    protected override void Initialize()
    {
        base.Initialize();
        RegisterState(GameState.Menu, GameState.Guns, ShowHud);
    }

    private static void ShowHud() =>
        ScreensManager.Instance.ShowScreen<GameScreen>(new GameScreenShowInfo { Player = LevelBase.Current.Player });
}
