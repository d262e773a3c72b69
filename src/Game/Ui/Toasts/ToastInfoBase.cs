namespace Quorvane.Game.Ui.Toasts;

/// <summary>A short notice to the player.</summary>
public abstract class ToastInfoBase : Asset;
