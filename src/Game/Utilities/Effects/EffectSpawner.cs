using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Utilities.Effects;

/// <summary>Marks where an effect plays, and fills its pool in advance if asked to.</summary>
public sealed class EffectSpawner : Component
{
    [Authored]
    internal EffectSpawnInfo info = new();

    [Authored]
    internal PoolInitializeInfo poolInitializeInfo = PoolInitializeInfo.Default;

    public EffectSpawnInfo Info
    {
        get => info;
        set => info = value;
    }

    public void Preload(bool isForce)
    {
        if (info.SourceEffect is not { } source)
            return;

        poolInitializeInfo.PoolObject = source.Object;
        poolInitializeInfo.Initialize(isForce);
    }

    protected override void OnCreated()
    {
        // An effect that is placed in the scene is only there to be copied.
        if (info.SourceEffect is { Transform.Parent: not null } placed)
            placed.Object.SetActive(false);
        Preload(isForce: false);
    }
}
