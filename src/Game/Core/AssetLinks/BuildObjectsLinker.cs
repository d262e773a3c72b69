namespace Quorvane.Game.Core.AssetLinks;

/// <summary>Holds on to assets that nothing else refers to, so that they stay part of the content.</summary>
public sealed class BuildObjectsLinker : Asset
{
    [Authored]
    internal Asset[] _linked = [];
}
