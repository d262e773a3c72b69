/*
 * Polls the device's reachability and raises an event when it changes. Initialize takes a first
 * reading and starts the Poll routine, which runs without end. Each poll goes through the property
 * setter, where the comparison and the event are.
 */
using Quorvane.Engine.Devices;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Core.Remote;

/// <summary>Looks once a second whether there is a network, and tells when that changes.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    public const float CheckFrequency = 1f;

    private NetworkReachability _networkReachability;

    public event Action<bool>? OnNetworkReachabilityChanged;

    public bool HasNetwork => _networkReachability != NetworkReachability.NotReachable;

    public NetworkReachability NetworkReachability
    {
        get => _networkReachability;
        set
        {
            // Without this check each poll would raise the event.
            if (value == _networkReachability)
                return;

            _networkReachability = value;
            // The event carries only HasNetwork, so a change between two reachable kinds would
            // pass true twice in a row.
            OnNetworkReachabilityChanged?.Invoke(HasNetwork);
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Written to the field, not the property, so the first reading raises no event.
        _networkReachability = Device.Current.Network.Reachability;
        DelayManager.Instance.ExecuteRoutine(Poll());
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            NetworkReachability = Device.Current.Network.Reachability;
            yield return Wait.RealSeconds(CheckFrequency);
        }
    }
}
