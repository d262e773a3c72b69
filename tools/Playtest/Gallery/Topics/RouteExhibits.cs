/*
 * Builds one gallery scene from simple shapes: a raised way, its roadside and skyline, two
 * standing figures and one thrown as a ragdoll. ShowFigures sets the fog, lays the way, dresses it
 * and places the figures, then aims the camera and runs the host so that physics can act. The
 * way's constants tie the slab, its collider, the crates and the figures to one height. The
 * roadside and the skyline draw from one seeded generator, so the order of the draws is part of
 * the picture.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Motion;
using Quorvane.Content.Modelling;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Enemies;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>
/// The figure standing, running and fallen on a raised piece of route, dressed on both sides and into the distance:
/// the world's light, shadow, sky and fog together, as a player sees them.
/// </summary>
internal sealed class RouteExhibits : IExhibitTopic
{
    private const float WayWidth = 5f;
    private const float WayHeight = 1.4f;
    /// <summary>
    /// The slab's centre lies at 90 / 2 - 4 = 41 in z, so the way runs from -4 to 86 and the camera
    /// at z -2.5 is above it.
    /// </summary>
    private const float WayLength = 90f;

    public IEnumerable<Exhibit> Exhibits => [new("route-figures", ShowFigures)];

    private static void ShowFigures(Stage stage)
    {
        RenderSettings.Current.FogStart = 25;
        RenderSettings.Current.FogEnd = 140;
        LayWay();
        // The fixed seed repeats the same scatter at each run. An extra or moved draw shifts all
        // the draws after it.
        Dress(new Random(7));

        Stand(Idles.Waiting, 0.2f, new Vector3(-1.1f, WayHeight, 5), yaw: 200, CharacterColorType.Red);
        Stand(Gaits.Run, 0.33f, new Vector3(1.2f, WayHeight, 9), yaw: 160, CharacterColorType.Blue);
        // Starts 0.4 above the way's top, so that the body drops onto the collider.
        Fall(new Vector3(0.2f, WayHeight + 0.4f, 6.5f));

        stage.Look(new Vector3(2.2f, WayHeight + 3.2f, -2.5f), new Vector3(-0.3f, WayHeight, 8), fieldOfView: 55);
        RenderSettings.Current.ShadowDistance = 30;
        // Gives the ragdoll time to fall; the standing figures keep their pose because their
        // animators are off.
        stage.Host.RunFor(2.5f);
    }

    /// <summary>A bevelled causeway with a kerb on each edge and a stripe down its middle, standing on the ground.</summary>
    private static void LayWay()
    {
        var root = SceneObject.Spawn("Way");
        var slab = Shapes
            .Box(WayWidth, WayHeight, WayLength, bevel: 0.12f)
            .Painted(0xF2E6CF)
            .At(0, WayHeight / 2, WayLength / 2 - 4);
        // The kerb's centre is at x 2.25, so it spans 2.075 to 2.425 and stays inside the slab's
        // edge at 2.5. The 0.11 is half its height, which rests it on the slab.
        var kerb = Shapes
            .Box(0.35f, 0.22f, WayLength, bevel: 0.08f)
            .Painted(0xE8A96B)
            .At(WayWidth / 2 - 0.25f, WayHeight + 0.11f, WayLength / 2 - 4);
        // 22 stripes at steps of 4 span 84 between first and last, which fits the way's length of
        // 90. Half the 0.02 thickness lifts them onto the slab.
        var stripe = Shapes
            .Box(0.3f, 0.02f, 1.6f, bevel: 0)
            .Painted(0xFFFFFF)
            .Repeated(22, new Vector3(0, 0, 4))
            .At(0, WayHeight + 0.01f, -2);
        // Centred at -4 + 1.4 = -2.6, a pillar 8 high reaches from -6.6 up to 1.4, level with the
        // slab's top.
        var pillar = Shapes
            .Box(0.8f, 8, 0.8f, bevel: 0.1f)
            .Painted(0xD9C9AA)
            .At(WayWidth / 2 - 0.5f, -4 + WayHeight, 0)
            .AndMirrored();
        root.AddModel(
            "Slab",
            slab + kerb.AndMirrored() + stripe + pillar.Repeated(9, new Vector3(0, 0, 10)).At(0, 0, 2)
        );
        // Same size and centre as the slab, so bodies land on what is seen. The kerbs get no
        // collider of their own.
        root.Add(
            new BoxCollider
            {
                Size = new Vector3(WayWidth, WayHeight, WayLength),
                Centre = new Vector3(0, WayHeight / 2, WayLength / 2 - 4),
            }
        );
        StaticScenery.Merge(root);
    }

    /// <summary>Trees, rocks, fences and crates beside the way, and a skyline of blocks and hills beyond.</summary>
    private static void Dress(Random random)
    {
        var root = SceneObject.Spawn("Dressing");
        var tree =
            Shapes.Cylinder(0.16f, 1.4f).Painted(0xA9744F).At(0, 0.7f, 0)
            + Shapes.Cone(1.1f, 2.2f).Painted(0x6FC96A).At(0, 1.3f, 0)
            + Shapes.Cone(0.8f, 1.6f).Painted(0x86D97C).At(0, 2.3f, 0);
        var bush = Shapes.Sphere(0.7f, 12).Painted(0x7ED27A).Scaled(1.3f, 0.8f, 1.1f).At(0, 0.3f, 0);
        var rock = Shapes.Sphere(0.6f, 6).Faceted().Painted(0xBFB6C9).Scaled(1.2f, 0.7f, 1).At(0, 0.2f, 0);
        var crate = Shapes.Box(0.9f, 0.9f, 0.9f, bevel: 0.08f).Painted(0xF2C889).At(0, 0.45f, 0);
        // From -2 in steps of 3.2 up to 87.6 makes 29 rows, each with one piece on either side.
        for (var z = -2f; z < WayLength; z += 3.2f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The distance from the middle is 2.5 + 2.5 + 0 to 6, so a piece's centre is at
                // least 2.5 clear of the way's edge.
                var x = side * (WayWidth / 2 + 2.5f + random.NextSingle() * 6);
                // Two of four draws give a tree. Only that arm draws again, for its size, so
                // changing the arms also changes the later scatter.
                var shape = random.Next(4) switch
                {
                    0 => bush,
                    1 => rock,
                    _ => tree.Scaled(0.8f + random.NextSingle() * 0.6f),
                };
                root.AddModel(
                    "Beside",
                    shape.Turned(0, random.Next(360), 0),
                    at: new Vector3(x, 0, z + random.NextSingle())
                );
            }
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.6f, 12), (1.5f, 17), (-1.4f, 26)])
            root.AddModel("Crate", crate.Turned(0, x * 20, 0), at: new Vector3(x, WayHeight, z));

        // A unit cube, so that scaling it by a size gives that size directly.
        var block = Shapes.Box(1, 1, 1, bevel: 0.05f);
        uint[] pale = [0xF6D6C8, 0xCFE3F4, 0xE9DDF6, 0xF4EBC8, 0xD4EEDC];
        for (var i = 0; i < 26; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var size = new Vector3(6 + random.Next(8), 8 + random.Next(22), 6 + random.Next(8));
            // Blocks alternate sides, 22 to 51 from the middle. With a width of 13 at most they
            // come no nearer than 15.5, outside the roadside scatter, which ends at 11.
            var at = new Vector3(side * (22 + random.Next(30)), 0, 20 + i * 7 + random.Next(6));
            // Scaled before it is lifted by half its height, so that the base stays on the ground
            // whatever height was drawn.
            root.AddModel("Skyline", block.Scaled(size).Painted(pale[i % pale.Length]).At(0, size.Y / 2, 0), at: at);
        }
        var hill = Shapes.Dome(1, 16).Painted(0xBFE3B0);
        // Draws nothing at random: the hills alternate between z 150 and 175 and cycle through
        // heights 12, 18 and 24.
        for (var i = 0; i < 8; i++)
            root.AddModel(
                "Hill",
                hill.Scaled(40 + i * 6, 12 + i % 3 * 6, 30),
                at: new Vector3(-120 + i * 34, 0, 150 + i % 2 * 25)
            );
        StaticScenery.Merge(root);
    }

    private static void Stand(AnimationClip clip, float share, Vector3 at, float yaw, CharacterColorType colour)
    {
        var root = new SceneObject("Figure");
        var figure = new Figure(root, FigurePaint.Of(colour), StateMachine.Playing(clip));
        root.Transform.SetPose(at, Rotations.Euler(0, yaw, 0));
        root.EnterScene();
        // The share makes the moment independent of the clip's length: 0.33 is a third of the way
        // through. The animator must advance before it is switched off, which then holds the pose.
        figure.Animator.Advance(share * clip.Length);
        figure.Animator.Enabled = false;
    }

    private static void Fall(Vector3 at)
    {
        var root = new SceneObject("Fallen");
        var figure = new Figure(root, FigurePaint.Dead, new StateMachine());
        var parts = figure.AddRagdoll();
        figure.Face.SharedMaterial = FigureFaces.Death;
        root.Transform.SetPose(at, Rotations.Euler(0, 130, 0));
        root.EnterScene();
        // Pushed only once it is in the scene. The index relies on the order of the ragdoll's
        // parts, and that part must carry a body.
        parts[1].Require<Body>().AddForce(new Vector3(8, 6, 25), ForceMode.Impulse);
    }
}
