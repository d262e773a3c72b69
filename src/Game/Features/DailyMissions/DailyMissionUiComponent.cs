/*
 * Ties a button and its badge to the mission manager. Initialize takes the manager from the show
 * data and follows its new-mission flag, Show attaches the click, and Hide detaches both. Since
 * Show doesn't subscribe to the manager, Initialize has to run again after Hide for the badge to
 * follow changes.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Features.DailyMissions;

/// <summary>A button that opens the missions, with a badge while a new set waits unseen.</summary>
public sealed class DailyMissionUiComponent : ScreenComponent
{
    [Authored]
    internal Button _button = null!;

    [Authored]
    internal SwitchableUiElementBase _notificationSwitchableUiElement = null!;

    private IDailyMissionManager? _dailyMissionManager;

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        if (info is not IUiDailyMissionInfo { DailyMissionManager: { } manager })
            return;

        // Leaves the earlier manager before the field is overwritten, so repeated calls keep a
        // single subscription.
        _dailyMissionManager?.OnHasNewMissionChanged -= HasNewMissionChanged;
        _dailyMissionManager = manager;
        // The event reports only later assignments, so the badge is first set from the present
        // value.
        HasNewMissionChanged(manager.HasNewMission);
        manager.OnHasNewMissionChanged += HasNewMissionChanged;
    }

    public override void Show()
    {
        _button.Clicked -= ButtonClicked;
        _button.Clicked += ButtonClicked;
    }

    public override void Hide()
    {
        _dailyMissionManager?.OnHasNewMissionChanged -= HasNewMissionChanged;
        _button.Clicked -= ButtonClicked;
    }

    private void HasNewMissionChanged(bool hasNew) => _notificationSwitchableUiElement.SwitchActivity(hasNew);

    private void ButtonClicked() => _dailyMissionManager?.ShowMissions();
}
