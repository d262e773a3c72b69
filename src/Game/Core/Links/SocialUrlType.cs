namespace Quorvane.Game.Core.Links;

/// <summary>The social networks that the game can link to.</summary>
public enum SocialUrlType
{
    None = 0,
    Facebook = 1,
    Instagram = 2,
    Twitter = 3,
}
