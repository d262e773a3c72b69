/*
 * Works out the free part of the screen and applies it to a rect. Refresh starts from the safe
 * area or the full screen, lets an active banner adjust it, then adds the authored offsets. It
 * runs on creation, on each change of the banner's state and whenever other code calls it.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Layout;
using Quorvane.Game.Advertising;
using Quorvane.Game.Advertising.Banners;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Fitting;

/// <summary>Keeps a rect inside the safe area and clear of the ad banner.</summary>
public sealed class AutoResizeRectUiController : Component
{
    private const float SizeTolerance = 0.001f;

    [Authored]
    internal RectTransform _rectTransform = null!;

    [Authored]
    internal ResizeRectType _rectType = ResizeRectType.All;

    [Authored]
    internal bool _isResizeX = true;

    [Authored]
    internal bool _isResizeY = true;

    /// <summary>Like the position offsets, they count only on an axis that has shrunk.</summary>
    [Authored]
    internal Vector2 _offsets;

    [Authored]
    internal Vector2 _positionOffsets;

    private AdvertisementManager? _advertisement;

    [Flags]
    public enum ResizeRectType
    {
        None = 0,
        Banner = 1,
        SafeArea = 2,
        All = -1,
    }

    public void Refresh()
    {
        var screen = ScreenUtils.ScreenSize;
        var area = _rectType.HasFlag(ResizeRectType.SafeArea)
            ? SafeAreaManager.Instance.SafeArea
            : new Rect(Vector2.Zero, screen);
        if (_advertisement?.CurrentBannerInfo is { IsActive: true } banner)
            area = banner.ResizeRect(area, -1);

        // An axis that is not resized spans the full screen, whatever the safe area and the banner
        // take from it.
        var (x, width) = _isResizeX ? Offset(area.X, area.Width, LayoutAxis.Horizontal) : (0f, screen.X);
        var (y, height) = _isResizeY ? Offset(area.Y, area.Height, LayoutAxis.Vertical) : (0f, screen.Y);
        _rectTransform.ApplyAnchoredRect(new Rect(x, y, width, height), isAnchored: false);
    }

    protected override void OnCreated()
    {
        if (_rectType.HasFlag(ResizeRectType.Banner))
        {
            // Without the banner flag the manager stays null, so Refresh ignores banners and
            // OnDestroyed has nothing to unsubscribe.
            _advertisement = AdvertisementManager.Instance;
            _advertisement.OnBannerStateChanged += BannerStateChanged;
        }

        Refresh();
    }

    protected override void OnDestroyed() => _advertisement?.OnBannerStateChanged -= BannerStateChanged;

    private void BannerStateChanged(BannerShowInfo banner) => Refresh();

    /// <summary>
    /// On a screen 1920 high, an area starting at 60 with length 1800, a position offset of 10 and
    /// an offset of -20 becomes 70 and 1780. The tolerance keeps a rounding difference from
    /// counting as a changed length.
    /// </summary>
    private (float Start, float Length) Offset(float start, float length, LayoutAxis axis) =>
        MathF.Abs(length - ScreenUtils.ScreenSize.Along(axis)) > SizeTolerance
            ? (start + _positionOffsets.Along(axis), length + _offsets.Along(axis))
            : (start, length);
}
