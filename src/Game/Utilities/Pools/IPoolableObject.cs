namespace Quorvane.Game.Utilities.Pools;

/// <summary>An object that can be told when it leaves and re-enters a pool.</summary>
public interface IPoolableObject
{
    void PoolGet();

    void PoolReturn();
}
