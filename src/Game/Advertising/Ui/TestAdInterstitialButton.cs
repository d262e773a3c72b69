/*
 * Passes its authored placement and no callback, so the show's outcome is not reported back here.
 */
namespace Quorvane.Game.Advertising.Ui;

/// <summary>Asks for an interstitial.</summary>
public sealed class TestAdInterstitialButton : TestAdButtonBase
{
    protected override void Click()
    {
        base.Click();
        AdvertisementManager.Instance.ShowInterstitial(_placement, null);
    }
}
