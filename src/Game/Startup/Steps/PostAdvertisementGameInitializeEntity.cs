/*
 * Touches the analytics singleton and goes straight on to base.Load, without awaiting the manager.
 */
using Quorvane.Game.Analytics;

namespace Quorvane.Game.Startup.Steps;

/// <summary>Starts the analytics services.</summary>
public sealed class PostAdvertisementGameInitializeEntity : GameInitializeEntityBase
{
    public override Task Load()
    {
        AnalyticsManager.Instance.DummyCall();
        return base.Load();
    }
}
