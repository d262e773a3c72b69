namespace Quorvane.Game.Core.Remote;

/// <summary>Where a JSON record is downloaded from, and what stands in for it when that fails.</summary>
public abstract class RemoteSettingsBase<T> : Asset
{
    [Authored]
    internal string _uri = "";

    [Authored]
    internal T _defaultValue = default!;

    public string Uri => _uri;
    public T DefaultValue => _defaultValue;
}
