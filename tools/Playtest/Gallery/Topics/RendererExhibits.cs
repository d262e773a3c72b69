/*
 * Tries the renderer on simple generated shapes, without loading the game's screens or characters.
 * Each method fills the stage for one exhibit: materials side by side, a long avenue, lines and
 * trails, and a model drawn into a texture. Only the trail needs the host to be stepped while it
 * is being set up; the others just place their objects.
 */
using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>What the renderer can do, with nothing of the game in the way.</summary>
internal sealed class RendererExhibits : IExhibitTopic
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("renderer-materials", ShowMaterials),
            new("renderer-distance", ShowDistance),
            new("renderer-ribbons", ShowRibbons),
            new("renderer-model-picture", ShowModelPicture),
        ];

    private static void ShowMaterials(Stage stage)
    {
        var root = SceneObject.Spawn("Materials");
        Material[] materials =
        [
            StandardMaterials.Matt,
            StandardMaterials.Plastic,
            StandardMaterials.Polished,
            StandardMaterials.Glow,
            StandardMaterials.Glass,
        ];
        // Every material gets the same three shapes in a row of its own, 1.7 behind the last, so
        // rows differ only in material. Five rows reach from z 0 to 6.8.
        foreach (var (row, material) in materials.Index())
        {
            var shapes =
                Shapes.Sphere(0.45f, 20).Painted(0xFF4B4B).At(-1.1f, 0.45f, 0)
                + Shapes.Box(0.8f, 0.8f, 0.8f, 0.08f).Painted(0x40A4FF).Turned(0, 30, 0).At(0, 0.4f, 0)
                + Shapes.Torus(0.33f, 0.13f).Painted(0xFFC53D).AlongZ().At(1.1f, 0.46f, 0);
            root.AddModel("Row", shapes, material, new Vector3(0, 0, row * 1.7f));
        }
        stage.Look(new Vector3(0, 4.5f, -4.5f), new Vector3(0, 0, 2.5f));
    }

    private static void ShowDistance(Stage stage)
    {
        var root = SceneObject.Spawn("Avenue");
        var tree =
            Shapes.Cylinder(0.18f, 1.6f).Painted(0xA9744F).At(0, 0.8f, 0)
            + Shapes.Sphere(1).Painted(0x6FD06A).At(0, 2.3f, 0);
        // Gives 40 pairs of trees, the last at z 195. The tree is moved 2.6 aside before it is
        // mirrored, which leaves the way between the two sides open.
        for (var z = 0; z < 200; z += 5)
            root.AddModel("Trees", tree.At(2.6f, 0, 0).AndMirrored(), at: new Vector3(0, 0, z));
        // Merging comes after the loop, since it works on what the root holds by then.
        StaticScenery.Merge(root);
    }

    private static void ShowRibbons(Stage stage)
    {
        var material = new Material
        {
            IsLit = false,
            IsDoubleSided = true,
            Blending = Blending.Transparent,
        };
        // The line has its points from the start and needs no frames to take shape, unlike the
        // trail below.
        var line = new LineRenderer { Points = Outlines.Helix(0.8f, 1.2f, 3, 24), SharedMaterial = material };
        (line.StartColor, line.EndColor) = (Color.Hex(0xFF4B4B), Color.Hex(0x7A4BFF));
        SceneObject.Spawn("Line").Add(line);

        var trail = new TrailRenderer
        {
            Duration = 0.6f,
            EndWidth = 0,
            StartWidth = 0.3f,
            SharedMaterial = material,
        };
        SceneObject.Spawn("Trail").Add(trail);
        // A trail forms only from movement over time, so the position changes before each step.
        // The path is a circle of radius 1 around height 2.6; the last angle, 49 * 0.15 = 7.35, is
        // a little over one full turn.
        for (var frame = 0; frame < 50; frame++)
        {
            trail.Transform.Position = new Vector3(MathF.Sin(frame * 0.15f), 2.6f + MathF.Cos(frame * 0.15f), 0);
            stage.Host.Step();
        }
    }

    private static void ShowModelPicture(Stage stage)
    {
        // The rocket is not entered into the scene here; it reaches the picture only through the
        // function given to ModelPicture.
        var rocket = new SceneObject("Rocket");
        var shape =
            Shapes.Cylinder(0.2f, 1).Painted(0xF4F4F4) + Shapes.Cone(0.2f, 0.4f).Painted(0xFF4B4B).At(0, 0.7f, 0);
        rocket.Show(shape.AlongZ(), StandardMaterials.Plastic);

        var poster = new Material
        {
            IsLit = false,
            Blending = Blending.Transparent,
            Texture = new ModelPicture(256, 256, () => rocket),
        };
        // Maps the board's face onto the whole texture: x -1.5 becomes 0 and 1.5 becomes 1. This
        // must happen while the box is still centred. After the lift of 1.6, the heights would run
        // from 0.1 to 3.1 and map to about 0.53 to 1.53.
        var board = Shapes.Box(3, 3, 0.01f, 0).Mapped(point => point.AsVector2() / 3 + new Vector2(0.5f));
        SceneObject.Spawn("Poster").Show(board.At(0, 1.6f, 0), poster);
    }
}
