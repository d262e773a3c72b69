using Quorvane.Game.Advertising;

namespace Quorvane.Game.Startup.Steps;

/// <summary>Starts the ad network and waits until it is ready.</summary>
public sealed class AdvertisementGameInitializeEntity : GameInitializeEntityBase
{
    [Authored]
    internal AdvertisementManagerConfig? _config;

    public override async Task Load()
    {
        if (_config is not null)
            AdvertisementManager.Config = _config;
        await AdvertisementManager.Instance.LoadingAwait();
        await base.Load();
    }
}
