/*
 * Checks that a material's SVG texture is painted exactly once, on another thread, before any
 * object uses the material. The test creates the material, runs frames until the paint callback
 * has recorded its thread's id, and only then spawns a camera and a mesh that wears it. The
 * callback adds to a list that the test thread counts, both under the list's lock.
 */
using System.Diagnostics;
using Quorvane.Content;
using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Graphics;

namespace Quorvane.Play.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class PaintedAheadTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [WindowFact]
    public void A_material_s_picture_is_painted_on_a_worker_before_anything_shows_it()
    {
        using var window = new GameWindow();
        using var host = new TestHost(GameContent.Bare());
        var painters = new List<int>();
        var material = Assets.Once(
            "Painted ahead",
            () =>
                new Material
                {
                    Texture = new SvgTexture(
                        64,
                        64,
                        () =>
                        {
                            lock (painters)
                                painters.Add(Environment.CurrentManagedThreadId);
                            return HiddenPictureTests.Disc;
                        }
                    ),
                }
        );
        // A worker starts when the pool has a thread for it, which on a busy machine may take seconds of frames.
        var clock = Stopwatch.StartNew();
        // Running out of patience only ends the loop; the count is then still 0 and the assertion
        // below fails.
        while (Painted() == 0 && clock.Elapsed < Patience)
            Show();
        // One more frame gives a repeated painting a chance to raise the count to 2.
        Show();
        Assert.Equal(1, Painted());
        // Frames run on this thread, so a picture painted inside one would have recorded this id.
        Assert.NotEqual(Environment.CurrentManagedThreadId, painters[0]);

        // Shown at last, as a face is at a figure's death: nothing is painted in that frame.
        SceneObject.Spawn("Eye").Add<Camera>();
        var shown = SceneObject.Spawn("Shown");
        shown.Transform.Position = new Vector3(0, 0, 3);
        shown.Add(
            new MeshRenderer
            {
                Mesh = new Mesh
                {
                    Vertices = [new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)],
                    Uvs = [Vector2.Zero, new(0.5f, 1), Vector2.UnitX],
                    Triangles = [0, 1, 2],
                },
                SharedMaterial = material,
            }
        );
        Show();
        Show();
        // The count runs from the material's creation, so 1 means neither frame painted it again.
        Assert.Equal(1, Painted());

        int Painted()
        {
            lock (painters)
                return painters.Count;
        }

        void Show()
        {
            host.Step();
            window.Draw();
            window.Present();
        }
    }
}
