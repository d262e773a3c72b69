namespace Quorvane.Game.Utilities.Pools.Optimized;

/// <summary>Selects an entry of an <see cref="OptimizedPoolConfig"/>.</summary>
public enum OptimizedPoolTargetType
{
    None = 0,
    Default = 1,
    InGameUi = 2,
    Default2 = 3,
    InGameUi2 = 4,
}
