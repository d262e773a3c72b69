namespace Quorvane.Game.Advertising;

/// <summary>For callers that have nothing to do when a video fails or is closed early.</summary>
public static class RewardedVideo
{
    public static void Then(string placement, Action reward) =>
        AdvertisementManager.Instance.ShowVideo(
            isWatched =>
            {
                if (isWatched)
                    reward();
            },
            placement
        );
}
