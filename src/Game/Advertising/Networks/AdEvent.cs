/*
 * MediationAdvertisement pairs these with an AdFormat to choose its reaction to a notice.
 */
namespace Quorvane.Game.Advertising.Networks;

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
}
