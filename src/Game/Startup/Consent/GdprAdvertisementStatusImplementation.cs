/*
 * Answers with the ad manager's own status, read only once that manager has initialized;
 * Initialize hands over its config beforehand.
 */
using Quorvane.Game.Advertising;

namespace Quorvane.Game.Startup.Consent;

/// <summary>Leaves it to the ad network whether consent is needed.</summary>
public sealed class GdprAdvertisementStatusImplementation : GdprStatusImplementation
{
    [Authored]
    internal AdvertisementManagerConfig _config = null!;

    public override void Initialize() => AdvertisementManager.Config = _config;

    public override void GetStatus(Action<GdprStatus> callback)
    {
        // The callback may run inside this call or later, when the manager's initialization ends.
        var ads = AdvertisementManager.Instance;
        if (ads.IsInitialized)
            callback(ads.GdprStatus);
        else
            ads.OnInitialized += () => callback(ads.GdprStatus);
    }
}
