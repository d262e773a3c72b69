using Quorvane.Engine.Particles;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Utilities.Pools.Optimized;

namespace Quorvane.Game.Utilities.Effects;

/// <summary>One play of a pooled effect. Once it has given the effect back, every call on it does nothing.</summary>
public sealed class SpawnedEffect(ParticleSystem effect, EffectSpawnInfo spawnInfo)
{
    private Routine? _destroyRoutine;
    private bool _isDestroyed;

    public ParticleSystem Effect { get; } = effect;
    public EffectSpawnInfo SpawnInfo { get; } = spawnInfo;
    public ParticleContainer? ParticleContainer { get; } = effect.Get<ParticleContainer>();

    /// <summary>Gives the effect back after its lifetime.</summary>
    public void DestroyEffect(bool shouldStopEffect) => DestroyEffect(SpawnInfo.LifeTime, shouldStopEffect);

    public void DestroyEffectImmediate(bool shouldStopEffect) => DestroyEffect(-1, shouldStopEffect);

    /// <param name="delay">Seconds until it is given back; this replaces a pending return.</param>
    /// <param name="shouldStopEffect">Stops the emission now and lets the particles that are out live on.</param>
    public void DestroyEffect(float delay, bool shouldStopEffect)
    {
        if (shouldStopEffect && !_isDestroyed)
            Effect.IfExists()?.Stop();
        DestroyWithDelay(delay);
    }

    public void DestroyWithDelay(float delay)
    {
        if (_isDestroyed)
            return;

        CancelDestroy();
        if (delay <= 0)
            FinishDestroy();
        else if (SpawnInfo.IsUnscaled)
            _destroyRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(delay, FinishDestroy);
        else
            _destroyRoutine = DelayManager.Instance.ExecuteInTime(delay, FinishDestroy);
    }

    public void CancelDestroy()
    {
        _destroyRoutine?.Stop();
        _destroyRoutine = null;
    }

    private void FinishDestroy()
    {
        _destroyRoutine = null;
        _isDestroyed = true;
        if (!Effect.Exists())
            return;

        if (SpawnInfo.PoolType == PoolType.Optimized)
            OptimizedPoolUtils.ReturnToOptimizedPool(Effect);
        else
            Effect.Object.ReturnToPool();
    }
}
