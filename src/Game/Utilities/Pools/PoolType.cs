namespace Quorvane.Game.Utilities.Pools;

/// <summary>The two families of scene-object pools.</summary>
public enum PoolType
{
    Default = 0,
    Optimized = 1,
}
