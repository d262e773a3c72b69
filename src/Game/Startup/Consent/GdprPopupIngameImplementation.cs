/*
 * Hands the accept callback and the texts to a screen that the loading entry point copies from a
 * linked asset.
 */
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Startup.Loading;

namespace Quorvane.Game.Startup.Consent;

/// <summary>Asks for consent with a screen on the loading scene's canvas.</summary>
public sealed class GdprPopupIngameImplementation : GdprPopupImplementation
{
    [Authored]
    internal ResourceAssetLink _ingamePopup = new();

    public override void ShowPopup(GdprPrivacyPolicyShowInfo info)
    {
        var showInfo = new PrivacyPolicyPopupInfo { AcceptCallback = info.Callback, Settings = info.Settings };
        // Without a screen nobody could accept, and the start-up would wait for ever.
        if (LoadingGameEntryPoint.Instance.CreateScreen(_ingamePopup, showInfo) is null)
            App.Fail("The consent screen is missing.");
    }
}
