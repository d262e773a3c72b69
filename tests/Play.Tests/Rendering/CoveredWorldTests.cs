/*
 * Checks that the world is left undrawn when the UI hides it completely, and drawn when anything
 * could show through. A dense grid stands in front of a camera, Spread lays one picture over the
 * screen, and the growth of the triangle counter over one drawn frame tells whether the grid was
 * drawn.
 */
using Quorvane.Content;
using Quorvane.Content.Screens.Kit;
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Play.Tests.Window;

namespace Quorvane.Play.Tests.Rendering;

/// <summary>
/// Tests in one xUnit collection don't run in parallel, which matters here because the triangle
/// counter is static.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CoveredWorldTests
{
    /// <summary>Many more than the UI's few quads take.</summary>
    private const int Rows = 40;

    /// <summary>
    /// Two triangles per cell: 40 * 40 * 2 = 3200.
    /// </summary>
    private const int WorldTriangles = Rows * Rows * 2;

    public enum Cover
    {
        TheCurtainsGround,
        PlainColour,
        Faded,
        SeeThroughPixel,
        ShortOfAnEdge,
    }

    [WindowTheory]
    [InlineData(Cover.TheCurtainsGround, false)]
    [InlineData(Cover.PlainColour, false)]
    [InlineData(Cover.Faded, true)]
    [InlineData(Cover.SeeThroughPixel, true)]
    [InlineData(Cover.ShortOfAnEdge, true)]
    public void The_world_is_drawn_unless_something_opaque_covers_the_whole_screen(Cover cover, bool isWorldDrawn)
    {
        using var window = new GameWindow();
        using var host = new TestHost(GameContent.Bare());
        SceneObject.Spawn("Eye").Add<Camera>();
        var world = SceneObject.Spawn("World");
        world.Transform.Position = new Vector3(0, 0, 3);
        world.Add(new MeshRenderer { Mesh = Grid(), SharedMaterial = new Material() });
        Spread(cover).EnterScene();
        host.Step();

        // The counter keeps a running total, so only the difference belongs to this frame.
        var before = GpuMesh.TrianglesDrawn;
        window.Draw();
        window.Present();
        var drawn = GpuMesh.TrianglesDrawn - before;

        // The comparison binds before the equality: "at least 3200" must match the expected flag.
        // It is not an exact count because the UI's own triangles are added.
        Assert.True(
            drawn >= WorldTriangles == isWorldDrawn,
            $"{drawn} triangles were drawn, the world's {WorldTriangles} among them or not"
        );
    }

    /// <summary>A canvas with one picture stretched over it.</summary>
    private static SceneObject Spread(Cover cover)
    {
        var root = SceneObject.Draft<RectTransform>("Canvas");
        root.Add<Canvas>();
        var spread = (RectTransform)root.AddChild<RectTransform>("Cover").Transform;
        (spread.AnchorMin, spread.AnchorMax, spread.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        // The anchors span the whole canvas, so a negative size delta leaves the picture 4 units
        // short in height.
        if (cover == Cover.ShortOfAnEdge)
            spread.SizeDelta = new Vector2(0, -4);
        // Each see-through case is barely so: one of two pixels has alpha 254 instead of 255, or
        // the tint has alpha 0.99. A cutoff that rounds either up to opaque would fail.
        spread.Object.Add(
            new Image
            {
                Sprite = cover switch
                {
                    Cover.PlainColour => null,
                    Cover.SeeThroughPixel => new Sprite(new PixelTexture(2, 1, () => [9, 9, 9, 255, 9, 9, 9, 254])),
                    _ => Plates.Wash(UiTheme.SkyTop, UiTheme.SkyBottom),
                },
                Color = cover == Cover.Faded ? Color.White.WithAlpha(0.99f) : Color.White,
            }
        );
        return root;
    }

    /// <summary>
    /// One cell's step, 1/40 = 0.025, so the whole grid is one unit wide and high.
    /// </summary>
    private static readonly Vector3 Up = Vector3.UnitY / Rows;
    private static readonly Vector3 Right = Vector3.UnitX / Rows;

    private static Mesh Grid()
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Rows; column++)
        {
            // Centres the grid on its origin: the first corner is at -0.5 and the last cell ends
            // at 0.5.
            var corner = new Vector3(column, row, 0) / Rows - new Vector3(0.5f, 0.5f, 0);
            // Taken before the cell's four vertices are added, as its indices count from here. The
            // second cell starts at 4 and gives 4, 5, 6 and 4, 6, 7, both wound the same way.
            var first = vertices.Count;
            vertices.AddRange([corner, corner + Up, corner + Up + Right, corner + Right]);
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh { Vertices = [.. vertices], Triangles = [.. triangles] };
    }
}
