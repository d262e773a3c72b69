/*
 * Looks up the screen by the type the notice carries and passes the notice on as show data.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>Opens the popup that a notice names.</summary>
public sealed class ToastPopupImplementation : ToastManagerImplementationBase
{
    public override ToastManagerImplementationBase Duplicate => new ToastPopupImplementation();

    public override bool TryShow(ToastInfoBase toastInfo)
    {
        if (toastInfo is not ToastPopupInfo info)
            return false;

        // A type that yields no notification popup opens nothing, but the notice still counts as
        // taken and goes to no later channel.
        if (ScreensManager.Instance.GetScreenByType(info.PopupType) is ToastNotificationPopupBase popup)
            ScreensManager.Instance.ShowPopup(popup, new ToastNotificationPopupInfo { Info = info });
        return true;
    }
}
