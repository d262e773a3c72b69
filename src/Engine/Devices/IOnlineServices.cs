namespace Quorvane.Engine.Devices;

/// <summary>A platform's online services, which are started once per run.</summary>
public interface IOnlineServices
{
    Task Initialize(string environmentName);
}
