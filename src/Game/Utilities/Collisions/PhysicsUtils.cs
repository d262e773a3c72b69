using Quorvane.Engine.Physics;
using Quorvane.Game.Core.Quality;

namespace Quorvane.Game.Utilities.Collisions;

/// <summary>Sets up the solver, and takes bodies in and out of play.</summary>
public static class PhysicsUtils
{
    /// <summary>Applies the preset, after writing the engine's present values into its negative fields.</summary>
    public static void Apply(this PhysicsSetupInfo info)
    {
        if (info.FixedTimeStep < 0)
            info.FixedTimeStep = Time.PhysicsStep;
        if (info.DefaultSolverIterations < 0)
            info.DefaultSolverIterations = PhysicsSettings.SolverIterations;
        if (info.DefaultSolverVelocityIterations < 0)
            info.DefaultSolverVelocityIterations = PhysicsSettings.VelocityIterations;

        PhysicsSettings.SolverIterations = info.DefaultSolverIterations;
        PhysicsSettings.VelocityIterations = info.DefaultSolverVelocityIterations;
        Time.PhysicsStep = info.FixedTimeStep;
    }

    public static void SwitchCollisionActivity(bool isActive, Body body, Collider collider)
    {
        body.IsKinematic = !isActive;
        collider.Enabled = isActive;
        body.DetectsCollisions = isActive;
    }
}
