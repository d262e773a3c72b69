namespace Quorvane.Game.Levels.Flow;

/// <summary>Notes a frame rate on an object without applying it; the game's own is in <see cref="CommonGameConfig"/>.</summary>
public sealed class FrameRateUtility : Component
{
    [Authored]
    internal int _frameRate;
}
