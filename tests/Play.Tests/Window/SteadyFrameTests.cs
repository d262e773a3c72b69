using Quorvane.Content;
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Motion;
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Particles;
using Quorvane.Engine.Physics;

namespace Quorvane.Play.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class SteadyFrameTests
{
    [WindowFact]
    public void Running_figures_tumbling_ragdolls_particles_and_trails_allocate_nothing_from_frame_to_frame()
    {
        using var window = new GameWindow();
        using var host = new TestHost(GameContent.Bare());
        var tumblers = SetUp();
        // Long enough for every list and pool, ours and the physics library's, to have grown to what it needs.
        Frames(400, drawnEvery: 2);
        Frames(30);

        // The runtime itself may allocate once in a while, as when it recompiles a hot method; what the game
        // allocates every frame shows in every stretch.
        var allocated = new List<long>();
        for (var stretch = 0; stretch < 4 && allocated is [] or [.., > 0]; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(120);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated[^1]);
        Assert.All(tumblers, body => Assert.True(body.AngularVelocity.Length() > 1));

        void Frames(int count, int drawnEvery = 1)
        {
            for (var frame = 0; frame < count; frame++)
            {
                foreach (var body in tumblers)
                    body.AddTorque(new Vector3(0, 40, 15));
                host.Step();
                if (frame % drawnEvery != 0)
                    continue;
                window.Draw();
                window.Present();
            }
        }
    }

    /// <summary>Three runners, three ragdolls that tumble in the air before them, and a flame, all in view.</summary>
    private static List<Body> SetUp()
    {
        PhysicsSettings.Gravity = Vector3.Zero;
        var floor = SceneObject.Spawn("Floor");
        floor.Transform.Position = Vectors.Down / 2;
        floor.Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
        floor.Show(Shapes.Box(40, 1, 40).Painted(0xE4D9C3));
        var camera = SceneObject.Spawn("Camera");
        camera.Transform.SetPose(new Vector3(0, 2.5f, -7), Rotations.Euler(8, 0, 0));
        camera.Add<Camera>();

        var tumblers = new List<Body>();
        for (var i = 0; i < 3; i++)
        {
            var runner = new SceneObject("Runner");
            runner.Transform.Position = new Vector3(i * 1.5f - 1.5f, 0, 2);
            _ = new Figure(runner, FigurePaint.Of(default), StateMachine.Playing(Gaits.Run));
            runner.EnterScene();

            var ragdoll = new SceneObject("Ragdoll");
            ragdoll.Transform.Position = new Vector3(i * 1.8f - 1.8f, 1.2f, -1);
            var parts = new Figure(ragdoll, FigurePaint.Dead, new StateMachine()).AddRagdoll();
            ragdoll.EnterScene();
            tumblers.Add(parts[0].Require<Body>());
        }

        StreamEffects.Flame.Root.Copy(new Vector3(0, 1, 4), Quaternion.Identity).Require<ParticleSystem>().Play();

        // A kinematic body flying in circles, with a streak and smoke behind it.
        var flier = SceneObject.Spawn("Flier");
        flier.Transform.Position = new Vector3(0, 2, 3);
        flier.AddTrail(Color.Hex(0xFFE03A), seconds: 0.3f);
        flier.AddEffect(BlastEffects.SmokeTrail).Play();
        flier.Add(new SphereCollider { Radius = 0.2f });
        flier.Add(new Body { IsKinematic = true });
        flier.Add<Circling>();
        return tumblers;
    }

    private sealed class Circling : Component
    {
        private float _angle;

        protected override void OnPhysicsStep()
        {
            _angle += Time.Delta * 3;
            Transform.Position = new Vector3(MathF.Cos(_angle) * 2, 2, 3 + MathF.Sin(_angle) * 2);
        }
    }
}
