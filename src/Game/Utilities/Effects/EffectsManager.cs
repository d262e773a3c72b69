using Quorvane.Engine.Particles;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Utilities.Pools.Optimized;

namespace Quorvane.Game.Utilities.Effects;

/// <summary>Plays pooled copies of particle effects.</summary>
public sealed class EffectsManager : Singleton<EffectsManager>
{
    /// <summary>The parent of effects that are left behind: the level's spawn root while there is a level.</summary>
    public Transform DefaultTransform =>
        GameContainer.Instance.DefaultSpawnObjectsRoot.IfExists() ?? PoolManager.Instance.Transform;

    /// <summary>Gives no handle when the info names no effect.</summary>
    public SpawnedEffect? PlayEffect(EffectSpawnInfo info, Transform spawnTransform)
    {
        if (info.SourceEffect.IfExists() is not { } source)
            return null;

        var effect = source.Transform.Parent is { } holder
            ? TakeCopy(source, info, source.Transform, holder)
            : TakeCopy(source, info, spawnTransform, spawnTransform);
        var spawned = new SpawnedEffect(effect, info);
        effect.Object.SetActive(true);
        effect.Clear();
        effect.Play();
        Place(effect.Transform, source.Transform, info);

        if (info.ShouldAutoDestroy)
            spawned.DestroyEffect(shouldStopEffect: false);
        return spawned;
    }

    public void DestroyEffect(SpawnedEffect effect) => effect.DestroyEffectImmediate(shouldStopEffect: false);

    private static ParticleSystem TakeCopy(
        ParticleSystem source,
        EffectSpawnInfo info,
        Transform anchor,
        Transform parent
    ) =>
        info.PoolType == PoolType.Optimized
            ? OptimizedPoolUtils.GetFromOptimizedPool(
                source,
                anchor.Position,
                anchor.Rotation,
                info.OptimizedPoolTargetType
            )
            : PoolManager
                .Instance.GetFromPool(source.Object, anchor.Position, anchor.Rotation, parent)
                .Require<ParticleSystem>();

    private void Place(Transform effect, Transform source, EffectSpawnInfo info)
    {
        if (info.UseSourceTransform)
        {
            effect.LocalScale = source.LocalScale * info.ScaleMultiplier;
            return;
        }

        // Moved first, or the scale of the parent that it leaves would count twice.
        effect.SetParent(DefaultTransform);
        effect.LocalScale = source.WorldScale * info.ScaleMultiplier;
    }
}
