namespace Quorvane.Game.Utilities.Pools.Optimized;

/// <summary>Where each kind of optimized pool keeps its instances.</summary>
public sealed class OptimizedPoolConfig
{
    [Authored]
    internal List<OptimizedPoolConfigData> _datas = [];

    public OptimizedPoolConfigData? DataForType(OptimizedPoolTargetType type) => _datas.Find(data => data.Type == type);
}

/// <summary>The parent of new instances, and the local position at which returned ones are parked.</summary>
public sealed record OptimizedPoolConfigData(
    OptimizedPoolTargetType Type,
    Transform? DefaultTransform,
    Vector3 ReturnCoordinates
);
