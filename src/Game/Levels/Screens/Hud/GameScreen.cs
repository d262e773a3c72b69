using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Levels.Screens.Hud;

/// <summary>The HUD: up from before a level's first tap until its result.</summary>
public sealed class GameScreen : ScreenBase
{
    [Authored]
    internal LevelProgressUiComponent _levelProgressUiComponent = null!;

    [Authored]
    internal ObjectsSwitcher _weaponsShopSwitcher = new();

    public LevelProgressUiComponent LevelProgressUiComponent => _levelProgressUiComponent;

    public override void Show()
    {
        base.Show();
        _weaponsShopSwitcher.SwitchActivity(LevelBase.Current.LevelGameMode != LevelBase.SwordMode);
    }

    /// <summary>Clears the level's progress and the currency panels away, or brings them back.</summary>
    public void SetActiveMinigun(bool isActive)
    {
        var universalScreen = ScreensManager.Instance.GetUniversalScreen<UniversalScreen>();
        if (isActive)
        {
            _levelProgressUiComponent.Hide();
            universalScreen?.HideScreen();
        }
        else
        {
            _levelProgressUiComponent.Show();
            universalScreen?.Show();
        }
    }
}
