using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Utilities.Pools;

/// <summary>A pool of plain objects, one per type; the last returned is the first handed out.</summary>
public sealed class SystemObjectsPool<T> : Singleton<SystemObjectsPool<T>>
    where T : IPoolableObject, new()
{
    private readonly Stack<T> _objectPool = [];

    public int Created { get; private set; }

    public T GetObject()
    {
        if (_objectPool.TryPop(out var idle))
            return idle;

        Created++;
        return new T();
    }

    public void ReturnObject(T obj)
    {
        obj.PoolReturn();
        _objectPool.Push(obj);
    }
}
