namespace Quorvane.Game.Levels.Framework;

/// <summary>The stages of a level's life, in order.</summary>
public enum CommonLevelState
{
    None = 0,
    Initialized = 1,
    Started = 2,
    Finished = 3,
    Disposed = 4,
}
