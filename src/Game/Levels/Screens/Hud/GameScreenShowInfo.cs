using Quorvane.Game.Characters;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Hud;

/// <summary>Whom the HUD is shown for.</summary>
public sealed class GameScreenShowInfo : ScreenBaseShowInfo
{
    public Player? Player { get; init; }
}
