using Quorvane.Game.Advertising;
using Quorvane.Game.Advertising.Networks;
using Quorvane.Game.Advertising.StandIn;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// The kinds of ad that the monkey has made fail to load or to show. They outlast the game that they were set in: a
/// new game makes its network only once its ad manager starts, well into the start-up, and they reach that network as
/// the manager hears that it is ready, before the manager asks it for its first ads.
/// </summary>
internal sealed class FailingAds
{
    private readonly HashSet<AdFormat> _loads = [];
    private readonly HashSet<AdFormat> _shows = [];

    /// <summary>Runs at every start of the game, before it loads anything.</summary>
    public void Started() => AdvertisementManager.OnStaticInitialized += Apply;

    /// <summary>Makes loads or shows of the format fail from now on, or work again where they failed.</summary>
    public void Switch(AdFormat format, bool isLoad)
    {
        var failing = isLoad ? _loads : _shows;
        if (!failing.Remove(format))
            failing.Add(format);
        Apply();
    }

    private void Apply()
    {
        foreach (var network in SceneObject.FindAll<LocalAdNetwork>())
        {
            network.FailingLoads.Clear();
            network.FailingLoads.UnionWith(_loads);
            network.FailingShows.Clear();
            network.FailingShows.UnionWith(_shows);
        }
    }
}
