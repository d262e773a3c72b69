using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// The solver alone, with the game's settings: chains of capsules on a floor, as many bodies and joints as the horde
/// had awake, each joint a ball socket with a cone and a twist limit as a ragdoll's are. None of them ever sleeps.
/// </summary>
internal static class BareWorld
{
    private const float Step = HeadlessHost.FrameTime;
    private const int Substeps = 3;
    private const float Link = 0.35f;
    private const float Spacing = 1.2f;
    private const int WarmUpSteps = 60;

    /// <summary>The median milliseconds of one step, over this many steps after a warm-up.</summary>
    public static double MedianStepMs(int bodies, int joints, int steps)
    {
        using var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = new JVector(0, -9.81f, 0),
            SolverIterations = (6, 2),
            SubstepCount = Substeps,
        };
        AddFloor(world);
        AddChains(world, bodies, Math.Min(joints, bodies - 1));

        var watch = new Stopwatch();
        var times = new List<double>(steps);
        for (var step = 0; step < WarmUpSteps + steps; step++)
        {
            watch.Restart();
            world.Step(Step, multiThread: false);
            if (step >= WarmUpSteps)
                times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return Figures.Median(times);
    }

    private static void AddFloor(World world)
    {
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(200, 1, 200));
        floor.Position = new JVector(0, -0.5f, 0);
        floor.MotionType = MotionType.Static;
    }

    /// <summary>Each chain has one body more than joints, so the chains' number follows from the two counts.</summary>
    private static void AddChains(World world, int bodies, int joints)
    {
        var chains = Math.Max(1, bodies - joints);
        var side = (int)Math.Ceiling(Math.Sqrt(chains));
        for (var chain = 0; chain < chains; chain++)
        {
            var length = bodies / chains + (chain < bodies % chains ? 1 : 0);
            var foot = new JVector((chain % side) * Spacing, 0.3f, (chain / side) * Spacing);
            AddChain(world, foot, length);
        }
    }

    private static void AddChain(World world, JVector foot, int length)
    {
        RigidBody? below = null;
        for (var link = 0; link < length; link++)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new CapsuleShape(0.08f, Link * 0.6f));
            body.Position = foot + new JVector(0.02f * link, link * Link, 0);
            body.DeactivationTime = TimeSpan.FromDays(1);
            if (below is not null)
                Join(world, below, body, foot + new JVector(0.02f * link, (link - 0.5f) * Link, 0));
            below = body;
        }
    }

    private static void Join(World world, RigidBody below, RigidBody above, JVector anchor)
    {
        world.CreateConstraint<BallSocket>(below, above).Initialize(anchor);
        world.CreateConstraint<ConeLimit>(below, above).Initialize(JVector.UnitY, AngularLimit.FromDegree(0, 60));
        world
            .CreateConstraint<TwistAngle>(below, above)
            .Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.FromDegree(-30, 30));
    }
}
