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
using Xunit.Abstractions;

namespace Quorvane.Play.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class SteadyFrameTests(ITestOutputHelper output)
{
    /// <summary>Three stretches of this many frames are measured; what the game allocates again and again shows in each.</summary>
    private const int Stretch = 400;

    private const int Stretches = 3;

    [WindowFact]
    public void Running_figures_tumbling_ragdolls_particles_and_trails_allocate_nothing_from_frame_to_frame()
    {
        using var window = new GameWindow();
        using var host = new TestHost(GameContent.Bare());
        var tumblers = SetUp();
        // Long enough for every list and pool, ours and the physics library's, to have grown to what it needs.
        Frames(400, drawnEvery: 2);
        Frames(30);

        var allocations = new Allocations(Stretch * Stretches);
        for (var frame = 0; frame < Stretch * Stretches; frame++)
        {
            allocations.Begin();
            Frames(1);
            allocations.End();
        }

        output.WriteLine(allocations.Summary);
        Assert.True(allocations.RecurringInEveryStretch(Stretch) is null, allocations.RecurringInEveryStretch(Stretch));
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

    /// <summary>
    /// What each frame allocated on every thread of the process, and what of it the game's own threads did: the main
    /// thread, where every hook, routine, task continuation and drawing runs, and the work sent off to workers. The rest
    /// is the runtime's and the test runner's, which keep their own clocks. The runtime may also allocate on the main
    /// thread now and then, as when it recompiles a hot method; such a one-off does not come back, while what the game
    /// allocates again and again shows in every stretch.
    /// </summary>
    private sealed class Allocations
    {
        private readonly List<long> _all;
        private readonly List<long> _own;
        private long _allBefore;
        private long _ownBefore;

        public Allocations(int frames)
        {
            (_all, _own) = (new(frames), new(frames));
            // The workers' count is made on first use; not in a measured frame.
            _ = Worker.AllocatedBytes;
        }

        public string Summary
        {
            get
            {
                var sorted = _all.Order().ToList();
                var others = _all.Sum() - _own.Sum();
                return $"Bytes per frame on all threads: median {sorted[sorted.Count / 2]}, 99th percentile "
                    + $"{sorted[(int)(sorted.Count * 0.99)]}, largest {sorted[^1]}; on the game's threads "
                    + $"{_own.Sum()} in {_own.Count(bytes => bytes > 0)} of {_own.Count} frames, on the others {others}.";
            }
        }

        public void Begin() => (_allBefore, _ownBefore) = (GC.GetTotalAllocatedBytes(precise: true), OwnSoFar);

        public void End()
        {
            _all.Add(GC.GetTotalAllocatedBytes(precise: true) - _allBefore);
            _own.Add(OwnSoFar - _ownBefore);
        }

        /// <summary>Where the game's own threads allocated, if they did in every stretch of this many frames.</summary>
        public string? RecurringInEveryStretch(int stretch)
        {
            var allocating = Enumerable.Range(0, _own.Count).Where(frame => _own[frame] > 0).ToList();
            var stretchesHit = allocating.Select(frame => frame / stretch).Distinct().Count();
            if (stretchesHit < _own.Count / stretch)
                return null;
            var places = allocating.Take(8).Select(frame => $"frame {frame}: {_own[frame]} B");
            return $"The game allocates again and again, {string.Join(", ", places)}. {Summary}";
        }

        private static long OwnSoFar => GC.GetAllocatedBytesForCurrentThread() + Worker.AllocatedBytes;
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
