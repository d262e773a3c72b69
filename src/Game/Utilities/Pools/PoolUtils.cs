/*
 * Forwards to the single PoolManager, so that an object or its settings can be pooled by a direct
 * call.
 */
namespace Quorvane.Game.Utilities.Pools;

/// <summary>Shortcuts to the <see cref="PoolManager"/>.</summary>
public static class PoolUtils
{
    public static SceneObject GetFromPool(this SceneObject template) => PoolManager.Instance.GetFromPool(template);

    public static void ReturnToPool(this SceneObject instance) => PoolManager.Instance.ReturnToPool(instance);

    /// <summary>
    /// Forcing overrides only ShouldInitializeFromPool: a missing template still skips the fill,
    /// and InitializeWhenEmpty still applies.
    /// </summary>
    public static void Initialize(this PoolInitializeInfo info, bool isForce = false)
    {
        if ((isForce || info.ShouldInitializeFromPool) && info.PoolObject is { } template)
            PoolManager.Instance.InitializePoolForObject(template, info.PoolInitializeCount, info.InitializeWhenEmpty);
    }
}
