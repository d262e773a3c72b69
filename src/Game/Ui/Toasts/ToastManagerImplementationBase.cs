namespace Quorvane.Game.Ui.Toasts;

/// <summary>A channel that shows one kind of notice.</summary>
public abstract class ToastManagerImplementationBase
{
    /// <summary>A new channel of the same kind, without state.</summary>
    public abstract ToastManagerImplementationBase Duplicate { get; }

    public virtual void Initialize() { }

    /// <summary>Returns false when the notice is not of this channel's kind.</summary>
    public abstract bool TryShow(ToastInfoBase toastInfo);
}
