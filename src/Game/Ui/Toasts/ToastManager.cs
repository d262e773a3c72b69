/*
 * Offers a notice to the channels in config order and stops at the first whose TryShow returns
 * true, so the order of the list decides when two channels take the same kind. A stock notice that
 * is not set, or a missing config, reaches ShowToast as null and shows nothing.
 */
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>Hands each short notice to the first channel that takes its kind.</summary>
public sealed class ToastManager : Singleton<ToastManager>
{
    private readonly List<ToastManagerImplementationBase> _implementations = [];
    private ToastConfig? _container;

    public void ShowToast(ToastInfoBase? info)
    {
        if (info is null)
            return;

        foreach (var implementation in _implementations)
        {
            if (implementation.TryShow(info))
                return;
        }
    }

    public void ShowNoVideo() => ShowToast(_container?.NoVideoAvailableToast);

    public void ShowNoNetwork() => ShowToast(_container?.NoNetworkToast);

    public void ShowNoMainCurrency() => ShowToast(_container?.NoMainCurrencyToast);

    protected override void Initialize()
    {
        base.Initialize();
        _container = GameManager.Instance.GetConfig<ToastConfig>("");
        // Channels are duplicated because they keep state, such as a cached popup, which must not
        // end up in the config asset.
        foreach (var prototype in _container?.Implementations ?? [])
            _implementations.Add(prototype.Duplicate);
    }
}
