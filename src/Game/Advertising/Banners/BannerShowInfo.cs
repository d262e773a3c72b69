namespace Quorvane.Game.Advertising.Banners;

/// <summary>Where on the screen the banner lies.</summary>
public enum CommonBannerHeightLocation
{
    Bottom = 0,
    Center = 1,
    Top = 2,
}

/// <summary>The banner's state, which the ad manager shares with the UI. Measures are screen units.</summary>
public sealed class BannerShowInfo
{
    public bool IsActive;
    public CommonBannerHeightLocation HeightLocation;

    /// <summary>0 while the banner is hidden.</summary>
    public float Height;

    public Color Color;

    public int Sign =>
        HeightLocation switch
        {
            CommonBannerHeightLocation.Top => 1,
            CommonBannerHeightLocation.Center => 0,
            _ => -1,
        };

    public float SignedHeight => Height * Sign;

    /// <summary>From the middle of the screen to the banner's edge of it.</summary>
    public float AnchoredYPosition => Sign * VirtualScreen.Height * 0.5f;

    /// <summary>The banner's strip of the screen.</summary>
    public Rect Area =>
        new(0, VirtualScreen.Centre.Y + AnchoredYPosition - (Height + SignedHeight) / 2, VirtualScreen.Width, Height);

    /// <summary>Takes the banner's strip from a rectangle (direction -1) or gives it back (1). Only a bottom banner moves its lower edge.</summary>
    public Rect ResizeRect(Rect rect, float direction) =>
        rect with
        {
            Y = rect.Y + MathF.Min(SignedHeight, 0) * direction,
            Height = rect.Height + Height * direction,
        };
}
