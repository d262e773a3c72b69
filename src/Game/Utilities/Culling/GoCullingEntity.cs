/*
 * Takes its culling radius from the object's renderer or from a fixed value, and keeps the object
 * active up to a chosen distance band.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Utilities.Skeletons;

namespace Quorvane.Game.Utilities.Culling;

/// <summary>Switches an object off beyond a distance band.</summary>
public sealed class GoCullingEntity : CullingEntity
{
    [Authored]
    internal SceneObject _go = null!;

    [Authored]
    internal bool _tryGetRendererRadius = true;

    [Authored]
    internal float _radius = 1;

    /// <summary>
    /// The last band in which the object is active; 0 leaves it on in the nearest band only.
    /// </summary>
    [Authored]
    internal int _maxVisibleIndex;

    /// <summary>
    /// The fixed radius serves when the lookup is switched off or finds no renderer.
    /// </summary>
    public override float Radius =>
        _tryGetRendererRadius && _go.Get<Renderer>() is { } renderer
            ? SkinnedMeshRendererUtils.GetMaxSize(renderer) / 2
            : _radius;

    public override void SetDistanceIndex(int index) => _go.SetActive(index <= _maxVisibleIndex);
}
