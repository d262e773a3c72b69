using Quorvane.Engine.Devices;

namespace Quorvane.Game.Engagement.Rating;

/// <summary>Asks the store for its own rating dialogue. A desktop has none.</summary>
public sealed class iOSReviewRequest : Component
{
    public static void Request() => Device.Current.StoreReview.Request();
}
