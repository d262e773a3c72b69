/*
 * Tests jointed bodies, from a heap of ragdolls down to a single joint. ThrowHeap fills the scene
 * for the tests of rest and repeatability, and Hang ties one limb to a fixed hook for those of
 * hinge, drive and rope. Both need a host that is already running, so a test makes its TestHost
 * first. Results are judged by the gap between a joint's pivots, by angles, and by the bodies'
 * positions.
 */
using Quorvane.Engine.Physics;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Physics;

public sealed class RagdollTests
{
    private const float TinyStep = 0.00002f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_heap_comes_to_rest_with_closed_joints_above_the_floor(bool shrinksStepInMidFall)
    {
        using var host = new TestHost();
        var bodies = ThrowHeap();
        host.RunFor(0.7f);
        if (shrinksStepInMidFall)
        {
            // The scale and the step shrink together so that a frame still holds one step. The 600
            // frames then cover 600 * 0.00002 = 0.012 s of game time.
            var fastest = bodies.Max(body => body.Velocity.Length());
            (Time.Scale, Time.PhysicsStep) = (TinyStep * 60, TinyStep);
            host.Step(600);
            // Gravity adds only about 0.12 m/s in that time, so a larger jump in speed would come
            // from the joints or contacts reacting badly to the tiny step. The lower bound shows
            // that the heap is still in motion.
            Assert.InRange(bodies.Max(body => body.Velocity.Length()), 1, fastest * 1.5f);
            (Time.Scale, Time.PhysicsStep) = (1, HeadlessHost.FrameTime);
        }

        // Normal time is back by now, so the heap has to recover from the change of step as well
        // as settle.
        host.RunUntil(() => bodies.TrueForAll(body => !body.IsAwake), seconds: 20);

        Assert.All(SceneObject.FindAll<Joint>(), joint => Assert.InRange(joint.Gap(), 0, 0.02f));
        Assert.All(bodies, body => Assert.InRange(body.Require<Collider>().FarthestPoint(Vectors.Down).Y, -0.03f, 3));
    }

    [Fact]
    public void The_same_seed_gives_the_same_heap()
    {
        // Positions and rotations are compared exactly, without tolerance. The seed reaches the
        // heap through the random rotations in ThrowHeap, so another seed must give another heap.
        Assert.Equal(Settle(seed: 5), Settle(seed: 5));
        Assert.NotEqual(Settle(seed: 5), Settle(seed: 6));

        static List<(Vector3, Quaternion)> Settle(int seed)
        {
            using var host = new TestHost(seed: seed);
            var bodies = ThrowHeap();
            host.RunFor(3);
            return bodies.ConvertAll(body => (body.Position, body.Rotation));
        }
    }

    [Fact]
    public void Moving_bodies_triggers_and_casts_allocate_nothing()
    {
        using var host = new TestHost();
        // Without gravity the ragdoll floats inside the large trigger, which keeps trigger
        // handling part of the measured work.
        PhysicsSettings.Gravity = Vector3.Zero;
        Things.Floor();
        Things.Place("Volume", Vectors.Up * 3).Add(new SphereCollider { Radius = 20, IsTrigger = true });
        var hips = Things.Ragdoll().Copy(Vectors.Up * 3, Quaternion.Identity).GetInChildren<Body>()!;
        var (hits, found) = (new List<RayHit>(), new List<Collider>());
        // The first round lets lists and buffers grow and code compile, so that the second
        // measures the steady state.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: a sleeping ragdoll or casts that find nothing would
        // allocate nothing either.
        Assert.True(hips.IsAwake && hits.Count > 1 && found.Count > 1);

        void Play()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                // The steady torque keeps the hips from falling asleep.
                hips.AddTorque(Vectors.Up * 3);
                host.Step();
                var down = new Ray(hips.Position + Vectors.Up * 5, Vectors.Down);
                Casts.Ray(down, out _, 20, LayerMask.All);
                Casts.Sphere(down, 0.2f, out _, 20, LayerMask.All);
                Casts.RayAll(down, hits, 20, LayerMask.All);
                Casts.OverlapSphere(hips.Position, 1, found, LayerMask.All);
            }
        }
    }

    [Theory]
    [InlineData(30, 100)]
    [InlineData(-30, 0)]
    public void A_hinge_stops_at_its_limits(float torque, float degrees)
    {
        using var host = new TestHost();
        // The hook is turned but the limb is not, so the angle 0 has to mean the pose in which
        // they were joined. Torque one way then ends at 100 degrees and the other way at 0.
        var limb = Hang(new HingeJoint { MinDegrees = 0, MaxDegrees = 100 });

        for (var frame = 0; frame < 120; frame++)
        {
            limb.Require<Body>().AddTorque(Vectors.Right * torque / 10);
            host.Step();
        }

        Assert.InRange(Rotations.Angle(limb.Transform.Rotation, Rotations.AngleAxis(degrees, Vectors.Right)), 0, 4);
    }

    [Fact]
    public void A_driven_joint_takes_up_its_target()
    {
        using var host = new TestHost();
        var joint = Hang(new BallJoint());
        var target = Rotations.Euler(50, 20, -30);

        joint.Drive(target, maxTorque: 50);
        host.RunFor(2);

        // The target is the limb's rotation as seen from the connected body, so it is multiplied
        // onto the hook's own turn.
        Assert.InRange(Rotations.Angle(joint.ConnectedBody!.Rotation * target, joint.Transform.Rotation), 0, 3);
    }

    [Fact]
    public void A_rope_is_slack_until_it_is_taut()
    {
        using var host = new TestHost();
        var rope = Hang(new RopeJoint { Length = 2 });
        rope.Require<Body>().UsesGravity = true;

        host.RunFor(0.3f);
        // While slack, the limb falls freely from the hook: 9.8 / 2 * 0.3 * 0.3 is about 0.44 m.
        // Later the gap may not pass the rope's length of 2 by more than a little.
        Assert.InRange(rope.Gap(), 0.3f, 0.6f);
        host.RunFor(2);
        Assert.InRange(rope.Gap(), 1.9f, 2.05f);
    }

    /// <summary>
    /// Hook and limb start at the same point, so the gap begins at zero. The hook is kinematic and
    /// does not give way, and the limb has no gravity unless a test turns it on.
    /// </summary>
    private static T Hang<T>(T joint)
        where T : Joint
    {
        var hook = Things.Ball(Vectors.Up * 5);
        hook.IsKinematic = true;
        hook.Rotation = Rotations.Euler(0, 70, 10);
        var limb = Things.Ball(Vectors.Up * 5);
        limb.UsesGravity = false;
        limb.Object.Add(joint).ConnectedBody = hook;
        return joint;
    }

    private static List<Body> ThrowHeap()
    {
        Things.Floor();
        var ragdoll = Things.Ragdoll();
        for (var i = 0; i < 20; i++)
        {
            // The starts form a ring of radius 2.5 in five directions 72 degrees apart, 0.45 m
            // higher from one ragdoll to the next, so number 5 is above number 0 by 2.25 m.
            var start = Rotations.Euler(0, i * 72, 0).Rotate(new Vector3(0, 2 + i * 0.45f, 2.5f));
            // The bodies of a ragdoll share one level velocity of 2.5 m/s towards the axis, so it
            // flies in one piece and the ragdolls meet in the middle.
            foreach (var body in ragdoll.Copy(start, Rng.Rotation).GetAllInChildren<Body>())
                body.Velocity = -start with { Y = 0 };
        }
        return SceneObject.FindAll<Body>();
    }
}
