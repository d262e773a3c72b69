namespace Quorvane.Game.Utilities.Effects;

/// <summary>An effect that belongs to no object and is played at any pose.</summary>
public sealed class AssetEffectSpawner : Asset
{
    [Authored]
    internal EffectSpawnInfo _spawnInfo = new();

    public EffectSpawnInfo SpawnInfo => _spawnInfo;

    public SpawnedEffect? Spawn(Vector3 position, Quaternion rotation, Transform? transform = null)
    {
        var spawned = _spawnInfo.Spawn(transform ?? EffectsManager.Instance.DefaultTransform);
        spawned?.Effect.IfExists()?.Transform.SetPose(position, rotation);
        return spawned;
    }
}
