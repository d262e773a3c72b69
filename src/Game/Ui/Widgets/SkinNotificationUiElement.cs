using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Widgets;

/// <summary>A badge that tells the player that something new is waiting.</summary>
public sealed class SkinNotificationUiElement : ScreenComponent
{
    [Authored]
    internal ObjectsSwitcher _notificationSwitcher = new();

    public void SetActiveNotification(bool isActive) => _notificationSwitcher.SwitchActivity(isActive);
}
