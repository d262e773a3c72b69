/*
 * Holds step and solver values for the physics, with two ready presets.
 */
namespace Quorvane.Game.Core.Quality;

/// <summary>A physics preset; a negative value keeps the engine's own.</summary>
public sealed class PhysicsSetupInfo
{
    [Authored]
    public float FixedTimeStep = -1f;

    [Authored]
    public int DefaultSolverIterations = -1;

    [Authored]
    public int DefaultSolverVelocityIterations = -1;

    /// <summary>
    /// Takes two steps of 0.05 where Default takes five of 0.02, with 2 solver iterations instead
    /// of 6. Each read builds a new object.
    /// </summary>
    public static PhysicsSetupInfo Optimized =>
        new()
        {
            FixedTimeStep = 0.05f,
            DefaultSolverIterations = 2,
            DefaultSolverVelocityIterations = 1,
        };

    public static PhysicsSetupInfo Default =>
        new()
        {
            FixedTimeStep = 0.02f,
            DefaultSolverIterations = 6,
            DefaultSolverVelocityIterations = 1,
        };
}
