using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Utilities.Pools;

/// <summary>Keeps one pool of scene objects per template name, for the whole run.</summary>
public sealed class PoolManager : SingletonComponentAutoCreate<PoolManager>
{
    private readonly Dictionary<string, ObjectsPool> _objectsPools = [];

    /// <summary>An active instance at a world pose, with the template's scale as its world scale.</summary>
    public SceneObject GetFromPool(
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
    {
        var instance = PoolForObject(template, errorOnCreate: false).TakeInactive();

        // Placed before it wakes, so that trails and colliders never appear at the pool for a moment.
        instance.Transform.SetPose(position, rotation);
        instance.Transform.SetParent(parent.IfExists());
        instance.SetActive(true);
        return instance;
    }

    public SceneObject GetFromPool(SceneObject template, Vector3 position = default) =>
        GetFromPool(template, position, Quaternion.Identity);

    public SceneObject GetFromPool(SceneObject template, Transform? parent) =>
        GetFromPool(template, Vector3.Zero, Quaternion.Identity, parent);

    /// <summary>Takes an instance back. Give each back once per take: a second return is not detected.</summary>
    public void ReturnToPool(SceneObject instance) =>
        PoolForObject(instance, errorOnCreate: true).ReturnObject(instance);

    public void InitializePoolForObject(SceneObject template, int count, bool whenEmpty) =>
        PoolForObject(template, errorOnCreate: false).Initialize(count, whenEmpty);

    public ObjectsPool PoolForObject(SceneObject obj, bool errorOnCreate)
    {
        var key = obj.OriginalName();
        if (_objectsPools.TryGetValue(key, out var pool))
            return pool;

        if (errorOnCreate)
            ReportMissingPool(key);

        pool = Object.AddChild(key + "Pool").Add<ObjectsPool>();
        pool.Initialize(obj);
        return _objectsPools[key] = pool;
    }

    internal static void ReportMissingPool(string key) =>
        Log.Error($"No pool for object {key} when trying to return object! You should create it first");
}
