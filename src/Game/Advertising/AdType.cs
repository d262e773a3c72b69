namespace Quorvane.Game.Advertising;

/// <summary>The kinds of ad.</summary>
public enum AdType
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
    Banner = 3,
}
