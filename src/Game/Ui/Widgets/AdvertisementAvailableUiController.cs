using Quorvane.Game.Advertising;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Ui.Widgets;

/// <summary>Switches a piece of UI on while a rewarded video is ready.</summary>
public sealed class AdvertisementAvailableUiController : ScreenComponent
{
    [Authored]
    internal SwitchableUiElementBase _advertisementAvaialbleSwitcher = null!;

    /// <summary>The state last shown; empty while the screen is hidden.</summary>
    private bool? _isAdvertisementAvailable;

    public bool HasAd => AdvertisementManager.Instance.CurrentAdvertisement.IsVideoReady;

    public override void Create() => Enabled = false;

    public override void Show()
    {
        Enabled = true;
        Refresh();
    }

    public override void Hide()
    {
        Enabled = false;
        _isAdvertisementAvailable = null;
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var hasAd = HasAd;
        if (_isAdvertisementAvailable == hasAd)
            return;

        _isAdvertisementAvailable = hasAd;
        _advertisementAvaialbleSwitcher.SwitchActivity(hasAd);
    }
}
