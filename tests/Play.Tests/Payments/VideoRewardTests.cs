using Quorvane.Game.Advertising;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Play.Tests.Payments;

/// <summary>What a watched video gave outlasts a crash that comes right after the video.</summary>
public sealed class VideoRewardTests
{
    [Fact]
    public void A_video_towards_a_shop_skin_is_kept_by_a_kill_right_after_the_video()
    {
        using var game = RealGame.Start();
        var skin = WeaponSkinResourceHandler
            .Instance.AvailableSkins.OfType<ISkinReward>()
            .First(skin => skin.GetInfo is { Type: SkinGetType.Ads, Value: > 1 });
        AdvertisementManager.Instance.ShowVideo(
            isEarned =>
            {
                if (isEarned)
                    skin.Collect(new SkinValue(1, SkinGetType.Ads, "specific_ads"), shouldCollectAfterComplete: true);
            },
            "test_video"
        );
        game.WatchVideo();
        // Long enough for what the end of the video handed over to land, too short for the periodic save.
        game.Step(3);

        game.KillAndRestart();
        game.FinishLoading();

        Assert.Equal(1, skin.GetSkinProgressInfo(SkinGetType.Ads).Value);
    }
}
