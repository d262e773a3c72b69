/*
 * Drops twenty ragdolls into one heap, waits until the bodies sleep, then measures joint gaps and
 * how deep colliders sit in the floor. The second case also runs a stretch of the fall at a tiny
 * physics step, to show that the change of step neither stops the bodies nor flings them apart.
 */
using Quorvane.Content;
using Quorvane.Content.Characters.Figures;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;

namespace Quorvane.Game.Tests.Characters;

public sealed class FigureRagdollTests
{
    private const float TinyStep = 0.00002f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_fallen_figures_heap_up_with_closed_joints_and_nothing_through_the_floor(
        bool shrinksStepInMidFall
    )
    {
        using var host = new TestHost(GameContent.Bare());
        var bodies = ThrowHeap();
        host.RunFor(0.6f);
        if (shrinksStepInMidFall)
        {
            // At 60 frames a second, a scale of 0.00002 * 60 = 0.0012 makes each frame advance one
            // tiny step, so 600 frames cover only 0.012 s of the fall.
            var fastest = bodies.Max(body => body.Velocity.Length());
            (Time.Scale, Time.PhysicsStep) = (TinyStep * 60, TinyStep);
            host.Step(600);
            Assert.InRange(bodies.Max(body => body.Velocity.Length()), 0.5f, fastest * 1.5f);
            (Time.Scale, Time.PhysicsStep) = (1, HeadlessHost.FrameTime);
        }

        host.RunUntil(() => bodies.TrueForAll(body => !body.IsAwake), seconds: 30);

        Assert.All(SceneObject.FindAll<Joint>(), joint => Assert.InRange(GapOf(joint), 0, 0.03f));
        // The floor's centre is at -0.5 and it is 1 thick, so its top is at 0 and a collider may
        // sink up to 0.04.
        Assert.All(
            bodies.ConvertAll(body => body.Require<Collider>()),
            collider => Assert.True(collider.FarthestPoint(Vectors.Down).Y > -0.04f, collider.Object.Name)
        );
    }

    private static List<Body> ThrowHeap()
    {
        var floor = SceneObject.Spawn("Floor");
        floor.Transform.Position = Vectors.Down / 2;
        floor.Add(new BoxCollider { Size = new Vector3(60, 1, 60) });

        var bodies = new List<Body>();
        for (var i = 0; i < 20; i++)
        {
            var root = new SceneObject("Fallen");
            var parts = new Figure(root, FigurePaint.Dead, new StateMachine()).AddRagdoll();
            // Five bearings 72 degrees apart, 3 from the centre; figure 5 starts above figure 0,
            // 2.5 higher.
            var start = Rotations.Euler(0, i * 72, 0).Rotate(new Vector3(0, 1.5f + i * 0.5f, 3));
            root.Transform.SetPose(start, Rng.Rotation);
            root.EnterScene();
            foreach (var part in parts)
            {
                var body = part.Require<Body>();
                // Aims each part level at the centre at speed 3, so the figures collide there.
                body.Velocity = -start with { Y = 0 };
                bodies.Add(body);
            }
        }
        return bodies;
    }

    private static float GapOf(Joint joint) =>
        Vector3.Distance(
            joint.Transform.TransformPoint(joint.Anchor),
            joint.ConnectedBody!.Transform.TransformPoint(joint.ConnectedAnchor)
        );
}
