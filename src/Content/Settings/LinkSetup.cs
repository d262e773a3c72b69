using Quorvane.Game.Core.Links;
using Quorvane.Game.Engagement.Rating;

namespace Quorvane.Content.Settings;

/// <summary>The game's pages on the web. It has none yet, so every address is empty and opens nothing.</summary>
public static class LinkSetup
{
    public static SocialConfig Social => Assets.Once("Social", () => new SocialConfig());

    public static RateManagerConfig Rating => Assets.Once("Rating", () => new RateManagerConfig());
}
