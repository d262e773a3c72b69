/*
 * Tells ad units apart in requests and notices; ShowVideo asks for Rewarded.
 */
namespace Quorvane.Game.Advertising.Networks;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    MediumRectangle,
}
