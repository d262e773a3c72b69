/*
 * Calls the device's online services from a routine and completes a signal one frame later, which
 * is the task that LoadingAwait hands out. The call's result is discarded, so the signal doesn't
 * mean that the services are up.
 */
using Quorvane.Engine.Devices;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Startup;

/// <summary>Starts the platform's online services. It reports ready a frame later, whatever becomes of them.</summary>
public sealed class OnlineServicesManager : Singleton<OnlineServicesManager>
{
    private const string EnvironmentName = "production";

    private readonly Signal _initializeTask = new();

    public override Task LoadingAwait() => _initializeTask.Task;

    protected override void Initialize()
    {
        base.Initialize();
        DelayManager.Instance.ExecuteRoutine(InitGameServices());
    }

    private IEnumerator<Wait> InitGameServices()
    {
        _ = Device.Current.OnlineServices.Initialize(EnvironmentName);
        yield return Wait.NextFrame;
        _initializeTask.Set();
    }
}
