using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>The notice that a notification popup shows.</summary>
public sealed class ToastNotificationPopupInfo : ScreenBaseShowInfo
{
    public ToastInfoBase? Info { get; init; }
}
