/*
 * Routes each request to a container found by the component's name, and creates that container on
 * first use. GetFromPool and ReturnObject must therefore see the same name, so an instance must
 * not be renamed while in use. Clearing empties containers but keeps them registered.
 */
namespace Quorvane.Game.Utilities.Pools.Optimized;

/// <summary>Keeps one optimized pool per template name.</summary>
public sealed class OptimizedPoolManager(OptimizedPoolConfig config)
{
    private readonly Dictionary<string, OptimizedPoolContainer<Component>> _objectsPools = [];

    public OptimizedPoolConfig Config => config;

    /// <summary>
    /// Templates of one name must share a component type, or the cast throws.
    /// </summary>
    public T GetFromPool<T>(T template, Vector3 position, Quaternion rotation, OptimizedPoolTargetType targetType)
        where T : Component => (T)GetContainer(template, targetType).GetObject(position, rotation);

    public void ReturnObject<T>(T instance)
        where T : Component => GetContainer(instance, OptimizedPoolTargetType.None).ReturnObject(instance);

    public void ClearAll(bool withDestroy)
    {
        foreach (var container in _objectsPools.Values)
            container.Clear(withDestroy);
    }

    public void ClearContainer(OptimizedPoolTargetType targetType, bool withDestroy)
    {
        // A container without configuration has a null type here and matches no target.
        foreach (var container in _objectsPools.Values.Where(container => container.Config?.Type == targetType))
            container.Clear(withDestroy);
    }

    private OptimizedPoolContainer<Component> GetContainer(Component template, OptimizedPoolTargetType targetType)
    {
        // The target type counts only when the container is created; later requests get the
        // existing one whatever they pass.
        if (_objectsPools.TryGetValue(template.Name, out var container))
            return container;

        if (targetType == OptimizedPoolTargetType.None)
            PoolManager.ReportMissingPool(template.Name);
        return _objectsPools[template.Name] = new(template, config.DataForType(targetType));
    }
}
