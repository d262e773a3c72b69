namespace Quorvane.Game.Utilities.Effects;

/// <summary>Shortcuts to the <see cref="EffectsManager"/>.</summary>
public static class EffectsUtils
{
    public static SpawnedEffect? Spawn(this EffectSpawnInfo info, Transform spawnTransform) =>
        EffectsManager.Instance.PlayEffect(info, spawnTransform);

    /// <summary>Plays the spawner's effect at the spawner; an absent spawner plays nothing.</summary>
    public static SpawnedEffect? Spawn(this EffectSpawner? spawner) =>
        spawner.Exists() ? spawner.Info.Spawn(spawner.Transform) : null;

    /// <summary>Plays the spawner's effect and moves it to a world point.</summary>
    public static SpawnedEffect? SpawnAt(this EffectSpawner? spawner, Vector3 point)
    {
        var spawned = spawner.Spawn();
        spawned?.Effect.Transform.Position = point;
        return spawned;
    }
}
