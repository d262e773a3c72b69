namespace Quorvane.Game.Utilities.Pools;

/// <summary>How a component fills a pool in advance.</summary>
public struct PoolInitializeInfo
{
    public bool ShouldInitializeFromPool;
    public int PoolInitializeCount;

    /// <summary>Fill only when the pool holds no idle instance.</summary>
    public bool InitializeWhenEmpty;
    public SceneObject? PoolObject;

    public static PoolInitializeInfo Default => new() { PoolInitializeCount = 10, InitializeWhenEmpty = true };
}
