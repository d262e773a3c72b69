using System.Diagnostics;
using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Physics.Solving;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// The solver alone: a bare world with the game's solver settings that holds a copy of everything in the game's
/// solver world at one moment, the level's static geometry, every body with its shapes, mass, speed and sleep, and
/// every joint with its anchors, limits and the impulses it had gathered. A copied body starts awake: in the fight
/// hardly any body sleeps, and the solver puts the copies to sleep by the game's own thresholds. The triggers' shapes
/// are in the copy's tree as they are in the game's, which the solver keeps up to date every step, and the same rule
/// keeps them out of its pairs; finding what they overlap, the contact handlers, queries and the transforms around
/// the solver are the game's and are left out: they are what the comparison finds.
/// </summary>
internal static class BareWorld
{
    private const float Step = HeadlessHost.FrameTime;

    private static readonly MethodInfo CreateConstraint = typeof(World).GetMethod(nameof(World.CreateConstraint))!;

    /// <summary>The milliseconds of each of this many steps of a copy of the current run's world.</summary>
    public static List<double> TimeCopy(int steps)
    {
        var game = Runtime.Get<PhysicsWorld>();
        using var world = CopyOf(game.Solver, game.Filter);
        var watch = new Stopwatch();
        var times = new List<double>(steps);
        for (var step = 0; step < steps; step++)
        {
            watch.Restart();
            world.Step(Step, multiThread: false);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    private static World CopyOf(World game, CollisionFilter filter)
    {
        var originals = new Dictionary<IDynamicTreeProxy, ColliderShape>();
        var world = new World
        {
            SolveMode = game.SolveMode,
            Gravity = game.Gravity,
            SolverIterations = game.SolverIterations,
            SubstepCount = game.SubstepCount,
            BroadPhaseFilter = new SamePairs(filter, originals),
        };
        world.DynamicTree.Filter = (first, second) =>
            !originals.TryGetValue(first, out var a)
            || !originals.TryGetValue(second, out var b)
            || CollisionFilter.CanEverCollide(a, b);
        var copies = new Dictionary<RigidBody, RigidBody> { [game.NullBody] = world.NullBody };
        foreach (var body in game.RigidBodies)
        {
            if (body != game.NullBody)
                copies[body] = Copy(body, world, originals);
        }
        var joined = new HashSet<Constraint>();
        foreach (var body in game.RigidBodies)
        {
            foreach (var constraint in body.Constraints)
            {
                if (joined.Add(constraint))
                    Copy(constraint, world, copies);
            }
        }
        return world;
    }

    private static RigidBody Copy(RigidBody body, World world, Dictionary<IDynamicTreeProxy, ColliderShape> originals)
    {
        var copy = world.CreateRigidBody();
        foreach (var shape in body.Shapes)
        {
            if (shape is not ColliderShape collider)
                continue;
            collider.GetCenter(out var centre);
            var turn = JMatrix.CreateFromQuaternion(collider.Turn);
            var placed = new TransformedShape(collider.Primitive, centre, turn);
            copy.AddShape(placed, MassInertiaUpdateMode.Preserve);
            originals[placed] = collider;
        }

        copy.Position = body.Position;
        copy.Orientation = body.Orientation;
        copy.MotionType = body.MotionType;
        (copy.Friction, copy.Restitution, copy.Damping) = (body.Friction, body.Restitution, body.Damping);
        (copy.DeactivationTime, copy.DeactivationThreshold) = (body.DeactivationTime, body.DeactivationThreshold);
        (copy.AffectedByGravity, copy.EnableGyroscopicForces) = (body.AffectedByGravity, body.EnableGyroscopicForces);
        (copy.EnableCcd, copy.AllowedMotion) = (body.EnableCcd, body.AllowedMotion);
        if (copy.MotionType == MotionType.Static)
            return copy;

        copy.SetMassInertia(body.InverseInertia, body.Mass, setAsInverse: true);
        (copy.Velocity, copy.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        return copy;
    }

    /// <summary>Lets the same pairs meet as in the game, where its layers and joints keep some apart.</summary>
    private sealed class SamePairs(CollisionFilter game, Dictionary<IDynamicTreeProxy, ColliderShape> originals)
        : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            originals.TryGetValue(proxyA, out var a) && originals.TryGetValue(proxyB, out var b) && game.Filter(a, b);
    }

    /// <summary>The same kind of constraint between the copies, with the original's data but for its own identity.</summary>
    private static void Copy(Constraint constraint, World world, Dictionary<RigidBody, RigidBody> copies)
    {
        if (
            !copies.TryGetValue(constraint.Body1, out var first)
            || !copies.TryGetValue(constraint.Body2, out var second)
        )
            return;

        var copy = (Constraint)CreateConstraint.MakeGenericMethod(constraint.GetType()).Invoke(world, [first, second])!;
        if (constraint.IsSmallConstraint)
        {
            ref var to = ref copy.SmallHandle.Data;
            var own = (to.DispatchId, to.ConstraintId, to.Body1, to.Body2);
            to = constraint.SmallHandle.Data;
            (to.DispatchId, to.ConstraintId, to.Body1, to.Body2) = own;
        }
        else
        {
            ref var to = ref copy.Handle.Data;
            var own = (to.DispatchId, to.ConstraintId, to.Body1, to.Body2);
            to = constraint.Handle.Data;
            (to.DispatchId, to.ConstraintId, to.Body1, to.Body2) = own;
        }
        copy.IsEnabled = constraint.IsEnabled;
    }
}
