namespace Quorvane.Game.Core.Links;

/// <summary>The game's page on one social network.</summary>
public sealed class SocialUrlElement
{
    [Authored]
    internal SocialUrlType _urlType;

    [Authored]
    public UrlConfig UrlConfig = null!;
}

/// <summary>The game's pages on the social networks.</summary>
public sealed class SocialConfig : Asset
{
    [Authored]
    public List<SocialUrlElement> SocialUrls = [];

    public UrlConfig? GetUrl(SocialUrlType type) => SocialUrls.Find(element => element._urlType == type)?.UrlConfig;
}
