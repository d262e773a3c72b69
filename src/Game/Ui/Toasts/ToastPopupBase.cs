using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>A popup that holds toasts.</summary>
public abstract class ToastPopupBase : PopupBase
{
    public abstract void ShowToast(ToastInfoBase info);
}
