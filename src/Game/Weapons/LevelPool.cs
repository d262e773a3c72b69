using Quorvane.Game.Levels;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Weapons;

/// <summary>Takes pooled things out into the current level, so that they go when it goes.</summary>
public static class LevelPool
{
    public static T Take<T>(T template, Vector3 position, Quaternion rotation)
        where T : Component =>
        PoolManager
            .Instance.GetFromPool(template.Object, position, rotation, LevelBase.Current.SpawnObjectsRoot)
            .Require<T>();

    /// <summary>Fills the template's pool in advance, if the settings ask for that.</summary>
    public static void Prewarm(Component? template, PoolInitializeInfo settings)
    {
        if (template is not null)
            PoolUtils.Initialize(settings with { PoolObject = template.Object }, false);
    }
}
