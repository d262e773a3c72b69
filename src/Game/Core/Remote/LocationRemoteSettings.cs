namespace Quorvane.Game.Core.Remote;

/// <summary>The address and the default answer of the country lookup.</summary>
public sealed class LocationRemoteSettings : RemoteSettingsBase<GeoDataInfo>;
