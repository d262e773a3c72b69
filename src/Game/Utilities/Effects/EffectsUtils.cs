namespace Quorvane.Game.Utilities.Effects;

/// <summary>Shortcuts to the <see cref="EffectsManager"/>.</summary>
public static class EffectsUtils
{
    public static SpawnedEffect? Spawn(this EffectSpawnInfo info, Transform spawnTransform) =>
        EffectsManager.Instance.PlayEffect(info, spawnTransform);

    /// <summary>Plays the spawner's effect at the spawner; an absent spawner plays nothing.</summary>
    public static SpawnedEffect? Spawn(this EffectSpawner? spawner) =>
        spawner.Exists() ? spawner.Info.Spawn(spawner.Transform) : null;
}
