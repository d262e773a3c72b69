using Quorvane.Game.Analytics.StandIns;

namespace Quorvane.Game.Analytics.Services;

/// <summary>Adds the social network's count of launches.</summary>
public sealed class SocialAnalyticsSettings : AnalyticsSettingsBase
{
    protected override IAnalyticsImplementation NewImplementation => new SocialAnalytics(new LocalSocialSdk());
}
