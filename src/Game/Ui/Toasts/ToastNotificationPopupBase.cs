using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>A popup that a <see cref="ToastPopupInfo"/> may name.</summary>
public abstract class ToastNotificationPopupBase : PopupBase;
