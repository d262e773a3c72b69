using Quorvane.Engine.Devices;
using Quorvane.Game.Core.Quality;

namespace Quorvane.Game.Core.Links;

/// <summary>A web page that the game can open in the browser.</summary>
public sealed class UrlConfig : Asset
{
    [Authored]
    internal MultiPlatformStringInfo _link = new("", "");

    public bool HasLink => !string.IsNullOrEmpty(_link.Value);

    public void OpenLink() => Device.Current.OpenLink(_link.Value);
}
