namespace Quorvane.Engine.Timing;

/// <summary>Game time and real time, in seconds.</summary>
public static class Time
{
    /// <summary>Game time since the last frame; inside a physics step, the step.</summary>
    public static float Delta => Clock.IsInPhysicsStep ? Clock.RunningStep : Clock.Delta;

    /// <summary>Real time since the last frame. Never 0.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time from launch to the start of this frame.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time from launch to the start of this frame.</summary>
    public static float RealNow => (float)Clock.RealNow;

    public static int Frame => Clock.Frame;

    public static bool IsInPhysicsStep => Clock.IsInPhysicsStep;

    /// <summary>Game seconds per real second, from the next frame on. Default 1; never below 0.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value > 0 ? value : 0;
    }

    /// <summary>Game time between physics steps. Default 1/60; never below a microsecond.</summary>
    public static float PhysicsStep
    {
        get => Clock.PhysicsStep;
        set => Clock.PhysicsStep = value > Clock.ShortestStep ? value : Clock.ShortestStep;
    }

    /// <summary>The most game time one frame may take, but never less than one physics step. Default 0.1.</summary>
    public static float MaximumDelta
    {
        get => Clock.MaximumDelta;
        set => Clock.MaximumDelta = value;
    }

    private static Clock Clock => Runtime.Current.Clock;
}
