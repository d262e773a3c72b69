/*
 * Follows the ads switch only while its screen is shown. Show reads the current value as well as
 * subscribing, so a change made while the screen was hidden is caught up.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Advertising.Ui;

/// <summary>Shows an object only while ads are switched on.</summary>
public sealed class NoAdsUiComponent : ScreenComponent
{
    [Authored]
    internal SceneObject _rootObject = null!;

    public override void Show()
    {
        AdvertisementManager.Instance.OnAdsDisablingChanged += Refresh;
        Refresh(AdvertisementManager.Instance.IsAdsDisabled);
    }

    public override void Hide() => AdvertisementManager.Instance.OnAdsDisablingChanged -= Refresh;

    private void Refresh(bool isAdsDisabled) => _rootObject.SetActive(!isAdsDisabled);
}
