using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>A notice with a picture, shown in a popup that the player closes.</summary>
public class ToastPopupInfo : ToastInfoBase
{
    [Authored]
    public string Text = "";

    [Authored]
    public Sprite? Sprite;

    [Authored]
    public Type PopupType = typeof(ToastNotificationPopup);

    public virtual bool ShouldShowTryAgainButton => false;

    /// <summary>Decides whether "try again" may close the popup; without a check it always does.</summary>
    public virtual Func<bool>? TryHidePopup => null;
}
