namespace Quorvane.Engine.Devices;

/// <summary>A network that never changes.</summary>
public sealed record FixedNetwork(NetworkReachability Reachability) : INetworkProbe;
