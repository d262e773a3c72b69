using Quorvane.Game.Core.Remote;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>The notice that "try again" closes only once the network is back.</summary>
public sealed class ToastNoNetworkPopupInfo : ToastPopupInfo
{
    public override bool ShouldShowTryAgainButton => true;

    public override Func<bool> TryHidePopup => static () => NetworkManager.Instance.HasNetwork;
}
