namespace Quorvane.Game.Core.Updates;

/// <summary>The pass of the frame in which an action runs.</summary>
public enum FrameUpdateType
{
    Default = 0,
    Late = 1,
    Fixed = 2,
}
