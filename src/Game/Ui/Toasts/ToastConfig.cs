namespace Quorvane.Game.Ui.Toasts;

/// <summary>The stock notices, and the channels that show notices.</summary>
public sealed class ToastConfig : Asset
{
    [Authored]
    public ToastInfoBase? NoNetworkToast;

    [Authored]
    public ToastInfoBase? NoVideoAvailableToast;

    [Authored]
    public ToastInfoBase? NoMainCurrencyToast;

    [Authored]
    public List<ToastManagerImplementationBase> Implementations = [];
}
