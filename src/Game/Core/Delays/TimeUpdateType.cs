namespace Quorvane.Game.Core.Delays;

/// <summary>The clock that a delay or a tick follows. For a delay, all but <see cref="Unscaled"/> mean game time.</summary>
public enum TimeUpdateType
{
    None = 0,
    Default = 1,
    Fixed = 2,
    Unscaled = 3,
}
