namespace Quorvane.Engine.Devices;

/// <summary>Online services that stay on this machine and are ready at once.</summary>
public sealed class LocalOnlineServices : IOnlineServices
{
    /// <summary>Null until started.</summary>
    public string? EnvironmentName { get; private set; }

    public Task Initialize(string environmentName)
    {
        EnvironmentName = environmentName;
        return Task.CompletedTask;
    }
}
