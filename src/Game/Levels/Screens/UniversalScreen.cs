/*
 * Switches the main currency panel on in the menu state, off in the game state, and on again when
 * the followed level finishes with a win. Show follows whichever level is current at that moment.
 */
using Quorvane.Game.Core.States;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Currencies;

namespace Quorvane.Game.Levels.Screens;

/// <summary>Shows the coins in the menu and after a win, and keeps them out of the way during play.</summary>
public sealed class UniversalScreen : CommonUniversalScreen
{
    private CommonLevel? _level;

    public override void Show()
    {
        base.Show();
        Follow(CommonLevelsManager.Instance.CurrentLevel);
    }

    protected override void GameStateChanged(GameState newState)
    {
        base.GameStateChanged(newState);
        // Other states leave the panel as it was.
        if (newState is GameState.Menu or GameState.Game)
            SwitchPanelActivity(RewardTypes.CurrencyMain, newState == GameState.Menu);
    }

    private void Follow(CommonLevel? level)
    {
        // Unsubscribing first keeps a single handler when Show runs again for the same level; a
        // null level just ends the following.
        _level?.OnLevelFinished -= CurrentLevelOnLevelFinished;
        _level = level;
        _level?.OnLevelFinished += CurrentLevelOnLevelFinished;
    }

    private void CurrentLevelOnLevelFinished(CommonLevelFinishInfo info)
    {
        if (info.IsWin)
            SwitchPanelActivity(RewardTypes.CurrencyMain, true);
    }
}
