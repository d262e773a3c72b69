namespace Quorvane.Game.Levels.Routes;

/// <summary>How the player travels along a route segment.</summary>
public enum MoveType
{
    Default = 0,

    /// <summary>Runs level, at the height of its start.</summary>
    Directional = 1,
    Jump = 2,
}
