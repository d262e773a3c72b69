/*
 * Activates the app at once if the SDK is ready, otherwise from its completion callback.
 */
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Analytics.Services;

/// <summary>Reports each launch to the social network, and nothing else.</summary>
public sealed class SocialAnalytics(ISocialSdk sdk) : AnalyticsImplementationBase
{
    public override AnalyticsType Type => AnalyticsType.Social;

    public override void Initialize()
    {
        if (sdk.IsInitialized)
            Activate();
        else
            sdk.Initialize(Activate);
    }

    private void Activate()
    {
        // The callback comes after a failed start too, so the state is checked again here.
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            Log.Info("Failed to Initialize the social SDK");
    }
}
