/*
 * Starts the game without an ad config and checks that the error is reported, an interstitial
 * request is still answered, with false, and no video is offered.
 */
using Quorvane.Game.Advertising;

namespace Quorvane.Game.Tests.Advertising;

public sealed class AdSetupTests
{
    [Fact]
    public void Without_a_config_the_ad_manager_is_reported_and_offers_no_ads()
    {
        using var host = GameFixture.Start();
        var ads = AdvertisementManager.Instance;
        host.ExpectError("Config not found");
        List<bool> answers = [];

        ads.ShowInterstitial("lose_screen", answers.Add);
        host.Step(3);

        Assert.Equal([false], answers);
        Assert.False(ads.IsVideoAdAvailable);
    }
}
