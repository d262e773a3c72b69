/*
 * Answers for the social pages from a SocialConfig that is fetched once, at initialization.
 */
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Core.Links;

/// <summary>Opens the game's page on a social network.</summary>
public sealed class SocialManager : Singleton<SocialManager>
{
    private SocialConfig _config = null!;

    /// <summary>
    /// False both when the type has no entry and when its link is empty.
    /// </summary>
    public bool HasUrl(SocialUrlType type) => _config.GetUrl(type)?.HasLink ?? false;

    /// <summary>
    /// A type without an entry is ignored.
    /// </summary>
    public void OpenUrl(SocialUrlType type) => _config.GetUrl(type)?.OpenLink();

    protected override void Initialize()
    {
        base.Initialize();
        _config = GameManager.Instance.GetConfig<SocialConfig>();
    }
}
