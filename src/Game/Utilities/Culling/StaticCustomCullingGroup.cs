using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Utilities.Culling;

/// <summary>A culling group of the scenery below it.</summary>
public sealed class StaticCustomCullingGroup : CustomCullingGroupBase
{
    [Authored]
    internal List<CullingDataInfo> _infos = [];

    /// <summary>Gathers the entities, as ones that never move; for content to call once the tree is built.</summary>
    public void Bake() =>
        _infos = GetAllInChildren<CullingEntity>()
            .ConvertAll(entity => new CullingDataInfo(entity.Transform, entity, IsDynamic: false, entity.Radius));

    public override void Initialize(Camera targetCamera, Transform target)
    {
        _infos.ForEach(AddData);
        base.Initialize(targetCamera, target);
    }
}
