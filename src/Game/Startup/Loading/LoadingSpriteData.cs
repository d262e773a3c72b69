using Quorvane.Game.Core.AssetLinks;

namespace Quorvane.Game.Startup.Loading;

/// <summary>A loading picture and the shape of screen that it is made for.</summary>
public sealed class LoadingSpriteData
{
    /// <summary>The screen's height over its width.</summary>
    [Authored]
    public float AspectRatio;

    [Authored]
    public ResourceAssetLink SpriteAsset = new();
}
