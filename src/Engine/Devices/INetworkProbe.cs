namespace Quorvane.Engine.Devices;

public enum NetworkReachability
{
    NotReachable = 0,
    CarrierDataNetwork = 1,
    LocalAreaNetwork = 2,
}

/// <summary>Tells whether there is a network, without opening a connection.</summary>
public interface INetworkProbe
{
    NetworkReachability Reachability { get; }
}
