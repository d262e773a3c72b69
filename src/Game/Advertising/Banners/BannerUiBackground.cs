/*
 * Keeps a UI strip in step with the banner state that AdvertisementManager shares. It starts at
 * once if the manager exists and otherwise waits for its static event; from then on each state
 * change runs Refresh.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Advertising.Banners;

/// <summary>Fills the banner's strip of the screen while the banner shows.</summary>
public sealed class BannerUiBackground : Component
{
    [Authored]
    internal SwitchableUiElementBase _switchable = null!;

    [Authored]
    internal Image _image = null!;

    [Authored]
    internal RectTransform _rectTransform = null!;

    private BannerShowInfo? _bannerInfo;

    protected override void OnFirstFrame()
    {
        if (AdvertisementManager.HasInstance)
            Initialize();
        else
            AdvertisementManager.OnStaticInitialized += Initialize;
    }

    protected override void OnDestroyed()
    {
        // Harmless when the handler was never added, and needed when this object goes before the
        // manager has started.
        AdvertisementManager.OnStaticInitialized -= Initialize;
        // Set only by Initialize, so it also tells whether the instance event was subscribed.
        if (_bannerInfo is not null)
            AdvertisementManager.Instance.OnBannerStateChanged -= Refresh;
    }

    private void Initialize()
    {
        var ads = AdvertisementManager.Instance;
        _bannerInfo = ads.CurrentBannerInfo;
        ads.OnBannerStateChanged += Refresh;
        Refresh(_bannerInfo);
    }

    private void Refresh(BannerShowInfo banner)
    {
        _switchable.SwitchActivity(banner.IsActive);
        if (!banner.IsActive)
            return;

        // Dividing by the screen size turns units into anchors from 0 to 1: a bottom banner a
        // tenth high spans (0, 0) to (1, 0.1).
        _rectTransform.AnchorMin = banner.Area.Min / VirtualScreen.Size;
        _rectTransform.AnchorMax = banner.Area.Max / VirtualScreen.Size;
        _image.Color = banner.Color;
    }
}
