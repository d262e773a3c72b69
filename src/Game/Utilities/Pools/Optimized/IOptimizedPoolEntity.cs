namespace Quorvane.Game.Utilities.Pools.Optimized;

/// <summary>A pooled component that shows and hides itself instead of having its object switched.</summary>
public interface IOptimizedPoolEntity
{
    void SwitchPoolObjectActivity(bool isActive);
}
