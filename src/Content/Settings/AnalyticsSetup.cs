/*
 * Lists the analytics services for the game and builds the templates behind them. Config pairs the
 * app and attribution entries with a template each, while the social entry carries only a name.
 * The two account configs are left at their defaults and are reached through their own properties,
 * not through Config.
 */
using Quorvane.Game.Analytics;
using Quorvane.Game.Analytics.Services;
using Quorvane.Game.Analytics.StandIns;

namespace Quorvane.Content.Settings;

/// <summary>The three analytics services, each a local stand-in with empty keys.</summary>
public static class AnalyticsSetup
{
    public static AnalyticsConfig Config =>
        Assets.Once(
            "Analytics",
            () =>
                new AnalyticsConfig
                {
                    AvailableAnalytics =
                    [
                        new AppAnalyticsSettings { Name = "AppAnalytics", Template = AppSdk },
                        new AttributionAnalyticsSettings { Name = "Attribution", AttributionTemplate = AttributionSdk },
                        new SocialAnalyticsSettings { Name = "Social" },
                    ],
                }
        );

    public static AppAnalyticsConfig AppAccount => Assets.Once("AppAnalyticsAccount", () => new AppAnalyticsConfig());

    public static AttributionAnalyticsConfig AttributionAccount =>
        Assets.Once("AttributionAccount", () => new AttributionAnalyticsConfig());

    private static Template AppSdk => Assets.Template(nameof(LocalAppAnalytics), root => root.Add<LocalAppAnalytics>());

    /// <summary>
    /// Both components go on the same root, the SDK first, so it is already there when
    /// AttributionAnalytics is added. Keep that order.
    /// </summary>
    private static Template AttributionSdk =>
        Assets.Template(
            nameof(LocalAttributionSdk),
            root =>
            {
                root.Add<LocalAttributionSdk>();
                root.Add<AttributionAnalytics>();
            }
        );
}
