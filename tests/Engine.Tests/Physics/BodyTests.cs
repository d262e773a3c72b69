/*
 * Tests how single bodies and casts behave: pushes, falls, refusal of values that are not finite,
 * parenting, sleep, fast movement, ray queries and the undoing of overlaps. A test places shapes
 * through Things, changes one condition, steps the TestHost by frames or seconds, and then
 * compares positions and velocities with values worked out by hand. The host is made anew for a
 * test case and disposed after it, which keeps changed time and layer settings from reaching the
 * next.
 */
using Quorvane.Engine.Physics;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With mass 2 and a push of 60, a force acts for one step of 1/60 s and gives 60 / 2 / 60 =
    /// 0.5, an impulse gives 60 / 2 = 30, and a velocity change ignores mass and gives 60. Five
    /// steps are run, so a force that was not cleared after its step would reach 2.5.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Impulse, 30f)]
    [InlineData(ForceMode.VelocityChange, 60f)]
    public void A_push_acts_once(ForceMode mode, float speed)
    {
        var ball = Things.Ball(Vector3.Zero);
        (ball.Mass, ball.UsesGravity) = (2, false);

        ball.AddForce(Vectors.Right * 60, mode);
        _host.Step(5);

        Assert.Equal(speed, ball.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_body_falls_as_far_in_slow_motion_as_at_full_speed()
    {
        // The physics step shrinks with the time scale, so a frame still holds one step. Twenty
        // seconds at scale 0.05 are one second of game time, in which a body falls 9.8 / 2 = 4.9.
        var ball = Things.Ball(Vector3.Zero);
        (Time.Scale, Time.PhysicsStep) = (0.05f, 0.05f / 60);

        _host.RunFor(20);

        Assert.Equal(-4.9f, ball.Position.Y, 0.1f);
    }

    [Fact]
    public void What_is_not_finite_is_refused_and_does_not_spread()
    {
        Things.Floor();
        // The two balls touch, one resting on the other, so a NaN in the lower one would reach its
        // neighbour through the contact.
        var (ball, neighbour) = (Things.Ball(Vectors.Up * 0.5f), Things.Ball(Vectors.Up * 1.5f));
        var nonsense = new Vector3(float.NaN, 0, float.PositiveInfinity);
        _host.Step();

        ball.AddForce(nonsense);
        ball.AddTorque(nonsense, ForceMode.Impulse);
        ball.Velocity = nonsense;
        ball.Position = nonsense;
        ball.Transform.Position = nonsense;
        ball.Transform.Rotation = new Quaternion(nonsense, 1);
        _host.Step(30);

        Assert.True(_host.ExpectError("not finite") >= 5);
        // The ball still rests with its centre one radius above the floor, so the refused values
        // left its earlier state in place.
        Assert.Equal(0.5f, ball.Position.Y, 0.05f);
        Assert.True(ball.Rotation.IsFinite() && neighbour.Position.IsFinite());
    }

    [Theory]
    [InlineData("force at a point")]
    [InlineData("point of a push")]
    [InlineData("spin")]
    [InlineData("size")]
    [InlineData("drive")]
    [InlineData("joint anchor")]
    public void A_value_that_is_not_finite_is_refused_wherever_it_comes_in(string what)
    {
        Things.Floor();
        var ball = Things.Ball(Vectors.Up * 0.5f);
        var limb = Things.Ball(Vectors.Up * 1.5f);
        // The three balls form a touching column and the joint ties the upper two, so a bad value
        // could spread through contacts as well as through the joint.
        var joint = limb.Object.Add(new BallJoint { ConnectedBody = Things.Ball(Vectors.Up * 2.5f) });
        var nonsense = new Vector3(float.NaN, 0, float.PositiveInfinity);
        _host.Step();

        switch (what)
        {
            case "force at a point":
                ball.AddForceAtPosition(nonsense, Vector3.Zero);
                break;
            case "point of a push":
                ball.AddForceAtPosition(Vectors.Up, nonsense, ForceMode.Impulse);
                break;
            case "spin":
                ball.AngularVelocity = nonsense;
                break;
            case "size":
                ball.Transform.LocalScale = nonsense;
                break;
            case "drive":
                // The quaternion has a finite W but a vector part that is not, so a check of W
                // alone would let it in.
                joint.Drive(new Quaternion(nonsense, 1), maxTorque: 50);
                break;
            case "joint anchor":
                joint.Anchor = nonsense;
                break;
        }
        _host.Step(30);

        Assert.True(_host.ExpectError("not finite") >= 1);
        Assert.True(ball.Position.IsFinite() && limb.Position.IsFinite() && limb.Rotation.IsFinite());
    }

    [Fact]
    public void A_parent_carries_its_free_and_frozen_children()
    {
        var parent = SceneObject.Spawn("Parent").Transform;
        var (free, frozen) = (Things.Ball(Vector3.Zero), Things.Ball(Vectors.Forward * 3));
        free.UsesGravity = false;
        frozen.Constraints = BodyConstraints.FreezeAll;
        free.Transform.SetParent(parent);
        frozen.Transform.SetParent(parent);
        // A first step lets the physics take in the bodies where they stand, so that the parent's
        // move is a change to bodies already simulated.
        _host.Step();

        parent.Position = Vectors.Right * 4;
        _host.Step(10);

        Assert.Equal(new Vector3(4, 0, 0), free.Position);
        Assert.Equal(new Vector3(4, 0, 3), frozen.Position);
        // Being carried is a change of place and not a push: four metres in one frame must not
        // turn into velocity.
        Assert.Equal(Vector3.Zero, free.Velocity);
    }

    [Theory]
    [InlineData("ignored")]
    [InlineData("layers")]
    [InlineData("floor off")]
    [InlineData("floor destroyed")]
    [InlineData("floor moved")]
    public void A_sleeping_body_falls_once_nothing_holds_it(string how)
    {
        var floor = Things.Floor();
        var ball = Things.Ball(Vectors.Up);
        // The ball has to be asleep first, since a sleeping body is not moved until something
        // wakes it. The test is whether losing its support does so.
        _host.RunUntil(() => !ball.IsAwake);

        Action letGo = how switch
        {
            "ignored" => () => floor.Ignore(ball.Require<Collider>()),
            "layers" => () => PhysicsSettings.SetLayersCollide(LayerMask.Of(0), LayerMask.Of(0), false),
            "floor off" => () => floor.Enabled = false,
            "floor destroyed" => () => floor.Object.Destroy(),
            _ => () => floor.Transform.Position = Vectors.Right * 100,
        };
        letGo();

        // The floor's underside is at -1, so -2 is reached by falling through or past it. Free
        // fall from 0.5 takes about 0.7 s, well within the limit.
        _host.RunUntil(() => ball.Position.Y < -2, seconds: 2);
    }

    [Theory]
    [InlineData("ball", 12f)]
    [InlineData("ball", 25f)]
    [InlineData("ball", 80f)]
    [InlineData("plank", 12f)]
    [InlineData("plank", 80f)]
    public void A_fast_body_does_not_pass_through_a_thin_wall(string thing, float speed)
    {
        // At 12 m/s a body covers 0.2 m in a step, four times the wall's thickness, and at 80 m/s
        // about 1.3 m. Checking for overlap at the end of a step could therefore miss the wall.
        Things.Place("Wall", Vectors.Forward * 10).Add(new BoxCollider { Size = new Vector3(9, 9, 0.05f) });
        var body =
            thing == "ball"
                ? Things.Ball(Vector3.Zero, radius: 0.1f)
                : Things
                    .Place("Plank", Vector3.Zero)
                    .Add(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 0.02f) })
                    .Object.Add<Body>();
        body.UsesGravity = false;

        body.Velocity = Vectors.Forward * speed;
        _host.Step(60);

        // Unhindered, even the slowest body would be at 12 after these 60 steps, beyond the wall
        // at 10.
        Assert.InRange(body.Position.Z, 0, 10);
    }

    [Fact]
    public void Casts_see_what_was_made_and_moved_in_the_same_frame()
    {
        // No step is run in this test, so the casts themselves have to take account of shapes that
        // were just added or moved.
        var ball = Things.Ball(Vectors.Forward * 5);
        var volume = Things.Place("Volume", Vectors.Forward * 2).Add(new BoxCollider { IsTrigger = true });
        var ahead = new Ray(Vector3.Zero, Vectors.Forward);

        Assert.True(Casts.Ray(ahead, out var hit, 20, LayerMask.All));
        Assert.Same(ball, hit.Body);
        // The ray passes through the trigger at 2, which is left out by default, and meets the
        // ball's near side at 5 - 0.5.
        Assert.Equal(4.5f, hit.Distance, 0.01f);

        ball.Transform.Position = Vectors.Forward * 8;
        Assert.True(Casts.Sphere(ahead, 0.25f, out hit, 20, LayerMask.All));
        // The point lies on the ball's surface at 8 - 0.5. The centre of the cast sphere stops
        // earlier, at 7.25.
        Assert.Equal(7.5f, hit.Point.Z, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);

        Assert.True(Casts.Ray(ahead, out hit, 20, LayerMask.All, includeTriggers: true));
        Assert.Same(volume, hit.Collider);
        Assert.False(Casts.Ray(ahead, out _, 20, LayerMask.Of(3)));
        // This ray starts at the ball's own centre, and a shape is not hit from inside.
        Assert.False(Casts.Ray(new Ray(ball.Position, Vectors.Up), out _, 20, LayerMask.All));
    }

    [Theory]
    [InlineData(2.4f, 0)]
    [InlineData(2.6f, 1)]
    [InlineData(5.6f, 2)]
    [InlineData(20f, 3)]
    public void A_ray_finds_every_shape_whose_near_side_is_within_its_reach(float reach, int found)
    {
        // The balls are made out of order, so the hits come back nearest first only if they are
        // sorted by distance.
        foreach (var distance in new[] { 9f, 3f, 6f })
            Things.Ball(Vectors.Forward * distance);
        var hits = new List<RayHit>();

        Casts.RayAll(new Ray(Vector3.Zero, Vectors.Forward), hits, reach, LayerMask.All);

        Assert.Equal(found, hits.Count);
        // The near sides lie one radius before the centres at 3, 6 and 9. A reach of 2.4 stops
        // short of the first and 2.6 just includes it.
        float[] faces = [2.5f, 5.5f, 8.5f];
        Assert.Equal(faces[..found], hits.ConvertAll(hit => MathF.Round(hit.Distance, 2)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_deep_overlap_is_undone_no_faster_than_the_body_allows(float speed)
    {
        const int Frames = 3;
        const float Sunk = 0.4f;
        Things.Floor();
        // The ball's centre starts at 0.1, so it is 0.4 deep in the floor. Without gravity, any
        // rise comes from the overlap being undone.
        var ball = Things.Ball(Vectors.Up * (0.5f - Sunk));
        (ball.UsesGravity, ball.MaxDepenetrationSpeed) = (false, speed);

        _host.Step(Frames);

        // At speed 1, three frames allow a rise of 3 / 60 = 0.05, and at least half of that must
        // be used. At speed 0 the ball has to stay where it is.
        Assert.InRange(
            ball.Position.Y - (0.5f - Sunk),
            speed * 0.5f * Frames * Time.Delta,
            speed * Frames * Time.Delta + 0.001f
        );
    }
}
