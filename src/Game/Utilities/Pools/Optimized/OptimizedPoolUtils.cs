/*
 * Gives callers one shared manager without passing it around. Taking an instance installs a
 * manager if there is none, while returning one does not. A manager with a configuration has to be
 * assigned before the first take, or the instances made until then get no default parent or
 * parking position.
 */
namespace Quorvane.Game.Utilities.Pools.Optimized;

/// <summary>Shortcuts to the installed <see cref="OptimizedPoolManager"/>.</summary>
public static class OptimizedPoolUtils
{
    public static OptimizedPoolManager? CurrentPool
    {
        get => Runtime.Get<State>().CurrentPool;
        set => Runtime.Get<State>().CurrentPool = value;
    }

    public static T GetFromOptimizedPool<T>(T template, OptimizedPoolTargetType targetType)
        where T : Component => GetFromOptimizedPool(template, Vector3.Zero, Quaternion.Identity, targetType);

    /// <summary>When no manager is installed, one without any configuration is.</summary>
    public static T GetFromOptimizedPool<T>(
        T template,
        Vector3 position,
        Quaternion rotation,
        OptimizedPoolTargetType targetType
    )
        where T : Component =>
        (CurrentPool ??= new OptimizedPoolManager(new OptimizedPoolConfig())).GetFromPool(
            template,
            position,
            rotation,
            targetType
        );

    /// <summary>
    /// With no manager installed this does nothing, and the instance stays as it is.
    /// </summary>
    public static void ReturnToOptimizedPool<T>(T instance)
        where T : Component => CurrentPool?.ReturnObject(instance);

    private sealed class State
    {
        public OptimizedPoolManager? CurrentPool;
    }
}
