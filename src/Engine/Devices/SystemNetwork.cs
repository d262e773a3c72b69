using System.Net.NetworkInformation;

namespace Quorvane.Engine.Devices;

/// <summary>Reports a network while one of the machine's interfaces is up.</summary>
internal sealed class SystemNetwork : INetworkProbe
{
    private Task<NetworkReachability> _look = Task.FromResult(Look());
    private NetworkReachability _last;

    /// <summary>The last finished look: listing the interfaces takes too long to do inside a frame.</summary>
    public NetworkReachability Reachability
    {
        get
        {
            if (_look.IsCompletedSuccessfully)
            {
                _last = _look.Result;
                _look = Task.Run(Look);
            }
            return _last;
        }
    }

    private static NetworkReachability Look()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable()
                ? NetworkReachability.LocalAreaNetwork
                : NetworkReachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
    }
}
