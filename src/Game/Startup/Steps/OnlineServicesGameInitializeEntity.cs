/*
 * Holds the step until OnlineServicesManager has completed its signal, and only then runs
 * base.Load.
 */
namespace Quorvane.Game.Startup.Steps;

/// <summary>Starts the platform's online services.</summary>
public sealed class OnlineServicesGameInitializeEntity : GameInitializeEntityBase
{
    public override async Task Load()
    {
        await OnlineServicesManager.Instance.LoadingAwait();
        await base.Load();
    }
}
