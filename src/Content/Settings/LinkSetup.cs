using Quorvane.Game.Core.Links;
using Quorvane.Game.Engagement.Rating;

namespace Quorvane.Content.Settings;

/// <summary>The game's pages on the web. It has none yet, so every address is empty and opens nothing.</summary>
public static class LinkSetup
{
    /// <summary>A page here with an address makes the shop offer a skin for following it.</summary>
    public static UrlConfig Instagram => Assets.Once("InstagramPage", () => new UrlConfig());

    public static SocialConfig Social =>
        Assets.Once(
            "Social",
            () =>
                new SocialConfig
                {
                    SocialUrls = [new SocialUrlElement { _urlType = SocialUrlType.Instagram, UrlConfig = Instagram }],
                }
        );

    public static RateManagerConfig Rating => Assets.Once("Rating", () => new RateManagerConfig());
}
