/*
 * Accepts text toasts only, looks the shared popup up once and keeps it for later toasts.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>Shows text toasts in the shared toast popup.</summary>
public sealed class TextualToastImplementation : ToastManagerImplementationBase
{
    private ToastPopup? _popup;

    public override ToastManagerImplementationBase Duplicate => new TextualToastImplementation();

    public override bool TryShow(ToastInfoBase toastInfo)
    {
        if (toastInfo is not TextualToastInfo)
            return false;

        _popup ??= ScreensManager.Instance.GetScreen<ToastPopup>();
        // A popup on its way out is opened again before it gets the toast. With no popup found,
        // neither pattern matches, yet the toast still counts as taken.
        if (_popup is { IsActive: false } or { IsHiding: true })
            ScreensManager.Instance.ShowPopup(_popup);
        _popup?.ShowToast(toastInfo);
        return true;
    }
}
