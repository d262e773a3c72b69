/*
 * Hands out idle instances oldest first and copies the template only when none is left. GetObject
 * takes from the queue that ReturnObject fills, so an instance in use is not tracked here.
 */
namespace Quorvane.Game.Utilities.Pools.Optimized;

/// <summary>The idle instances of one component template. They are parked out of sight and never re-parented.</summary>
public sealed class OptimizedPoolContainer<T>(T source, OptimizedPoolConfigData? config)
    where T : Component
{
    private readonly Queue<T> _objects = [];
    private readonly string _name = source.Name;

    public OptimizedPoolConfigData? Config => config;

    public T GetObject(Vector3 position, Quaternion rotation)
    {
        while (_objects.TryDequeue(out var idle))
        {
            // One destroyed while idle is dropped and the next is tried.
            if (!idle.Exists())
                continue;

            // Placed first, so that it does not show at its parking position.
            idle.Transform.SetPose(position, rotation);
            Switch(idle, true);
            return idle;
        }

        var instance = source.Copy(position, rotation, config?.DefaultTransform);
        // Keeps the template's name, by which OptimizedPoolManager finds this container again on
        // return.
        instance.Name = _name;
        (instance as IOptimizedPoolEntity)?.SwitchPoolObjectActivity(true);
        return instance;
    }

    public void ReturnObject(T instance)
    {
        if (config is not null)
            instance.Transform.LocalPosition = config.ReturnCoordinates;
        Switch(instance, false);
        _objects.Enqueue(instance);
    }

    public void Clear(bool withDestroy)
    {
        // Without destruction the idle instances are only forgotten, and the next request makes a
        // new copy.
        while (withDestroy && _objects.TryDequeue(out var idle))
            idle.Object.Destroy();
        _objects.Clear();
    }

    private static void Switch(T instance, bool isActive)
    {
        if (instance is IOptimizedPoolEntity entity)
            entity.SwitchPoolObjectActivity(isActive);
        else
            instance.Object.SetActive(isActive);
    }
}
