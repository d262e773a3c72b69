/*
 * Switches just the renderer, so the object itself stays active, and uses half of the renderer's
 * measured size as the culling radius.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Utilities.Skeletons;

namespace Quorvane.Game.Utilities.Culling;

/// <summary>Switches a renderer off beyond a distance band.</summary>
public sealed class RendererCullingEntity : CullingEntity
{
    [Authored]
    internal Renderer _renderer = null!;

    [Authored]
    internal int _maxVisibleIndex;

    public override float Radius => SkinnedMeshRendererUtils.GetMaxSize(_renderer) / 2;

    /// <summary>
    /// With a limit of 1, bands 0 and 1 are drawn and band 2 is not.
    /// </summary>
    public override void SetDistanceIndex(int index) => _renderer.Enabled = index <= _maxVisibleIndex;
}
