namespace Quorvane.Engine.Hosting;

/// <summary>A service that works once a frame. It joins the loop through <see cref="Runtime.Get{T}"/>.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Update();
}

/// <summary>The points of a frame at which systems run, in order.</summary>
public enum FramePhase
{
    Pointers,

    /// <summary>Once per physics step, after the step's hooks.</summary>
    Physics,

    /// <summary>After frame hooks, routines and task continuations.</summary>
    Tweens,
    Animation,

    /// <summary>After the late hooks: particles, trails and whatever else follows the frame's final poses.</summary>
    Effects,
    Layout,
    Audio,
    Draw,

    /// <summary>Last, after the end-of-frame routines: what the frame recorded is handed to the disk, as one step.</summary>
    Saving,
}
