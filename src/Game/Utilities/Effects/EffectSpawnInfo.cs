using Quorvane.Engine.Particles;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Utilities.Pools.Optimized;

namespace Quorvane.Game.Utilities.Effects;

/// <summary>Which particle effect to play, and how to place, scale and retire it.</summary>
public sealed class EffectSpawnInfo
{
    /// <summary>The root of a template, or an effect placed under a holder, which then plays where it stands.</summary>
    [Authored]
    public ParticleSystem? SourceEffect;

    /// <summary>Whether it stays under its parent. If not, it is left behind where it started.</summary>
    [Authored]
    public bool UseSourceTransform = true;

    [Authored]
    public float ScaleMultiplier = 1;

    [Authored]
    public PoolType PoolType = PoolType.Default;

    [Authored]
    public OptimizedPoolTargetType OptimizedPoolTargetType = OptimizedPoolTargetType.Default;

    /// <summary>Whether it goes back to its pool after <see cref="LifeTime"/> seconds.</summary>
    [Authored]
    public bool ShouldAutoDestroy = true;

    [Authored]
    public float LifeTime = 5;

    /// <summary>Counts the lifetime in real time.</summary>
    [Authored]
    public bool IsUnscaled;
}
