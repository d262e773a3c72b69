/*
 * Marks itself as gone off through the base class first, then sets off the listed hazards that
 * exist and have not gone off.
 */
namespace Quorvane.Game.Levels.Obstacles;

/// <summary>A switch that sets off other hazards.</summary>
public sealed class ObstaclesActivator : ObstacleBase
{
    [Authored]
    internal ObstacleBase[] _obstacles = [];

    public override void Activate()
    {
        base.Activate();
        foreach (var obstacle in _obstacles)
            obstacle.IfExists()?.TryActivate();
    }
}
