/*
 * Renders a model off-screen at Oversize times the wanted size and returns the reduced pixels.
 * Take lists the model's enabled renderers that have a mesh, and Frame fits an orthographic view
 * around their posed vertices. A ScenePainter then draws them into a temporary target, whose
 * pixels ScaleDown averages.
 */
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Takes the pictures of models that serve as icons.</summary>
internal static class PictureStudio
{
    /// <summary>Drawn this many times too large and scaled down, since a texture has no anti-aliasing of its own.</summary>
    internal const int Oversize = 2;

    /// <summary>Premultiplied pixels, top row first.</summary>
    public static byte[] Take(ModelPicture picture, GraphicsDevice device)
    {
        // Made a list because both Frame and the loop below go through it, and a lazy query would
        // search the model again each time.
        var renderers = Shown(picture.GetModel().Transform).ToList();
        using var target = new RenderTarget(picture.Width * Oversize, picture.Height * Oversize, hasColor: true);
        using var painter = new ScenePainter(device);
        using var visit = target.Enter();

        painter.Begin(Frame(picture, renderers));
        foreach (var renderer in renderers)
            painter.Add(renderer, renderer.Bounds);
        painter.DrawSolid();
        painter.DrawSeeThrough();
        GpuState.Flat();
        // The pixels are read before the using declarations end, while the target is still
        // entered.
        return ScaleDown(Gl.Read(target.Width, target.Height), picture.Width, picture.Height);
    }

    /// <summary>
    /// Leaving out renderers without a mesh is what lets WorldVertices use MeshOf without a null
    /// check.
    /// </summary>
    private static IEnumerable<Renderer> Shown(Transform root) =>
        root.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled && MeshStore.MeshOf(renderer) is not null);

    private static Viewpoint Frame(ModelPicture picture, List<Renderer> renderers)
    {
        var rotation = Rotations.Euler(picture.ViewAngles);
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        // The box is measured along the view's axes, after undoing the view's rotation, so its X
        // and Y are what the picture must hold.
        var box = Bounds.Of([.. renderers.SelectMany(WorldVertices).Select(point => Vector3.Transform(point, toView))]);

        var aspect = (float)picture.Width / picture.Height;
        // The tighter direction decides. For a 200 by 100 picture and a box 3 wide and 1 high, the
        // height is max(1, 3 / 2) = 1.5; a margin of 0.1 on each side makes it 1.5 / 0.8 = 1.875,
        // and the width 3.75. The margin must stay below 0.5, and the floor of 0.001 keeps an
        // empty extent from giving a projection of no size.
        var height = MathF.Max(MathF.Max(box.Size.Y, box.Size.X / aspect), 0.001f) / (1f - 2f * picture.Margin);
        var depth = box.Size.Z + height;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, -depth, depth);
        // An orthographic projection has no use for the eye, but ScenePainter measures distances
        // from it. It stands four depths in front of the box's centre, turned back into world
        // space.
        var eye = Vector3.Transform(box.Centre - Vector3.UnitZ * (4f * depth), rotation);
        return Viewpoint.Studio(toView * Matrix4x4.CreateTranslation(-box.Centre) * projection, eye, rotation);
    }

    private static IEnumerable<Vector3> WorldVertices(Renderer renderer)
    {
        var vertices = MeshStore.MeshOf(renderer)!.Vertices;
        if (renderer is not SkinnedMeshRenderer skinned)
            return vertices.Select(vertex => Vector3.Transform(vertex, renderer.Transform.LocalToWorld));

        // Skinned vertices are taken as world positions once posed, so LocalToWorld is not applied
        // to them. The second array is only there for Skin to fill and is dropped.
        var posed = new Vector3[vertices.Length];
        skinned.Skin(posed, new Vector3[vertices.Length]);
        return posed;
    }

    /// <summary>Each pixel becomes the mean of the square of large pixels that it covers, channel by channel.</summary>
    internal static byte[] ScaleDown(byte[] large, int width, int height)
    {
        const int Channels = PixelTexture.BytesPerPixel;
        var largeRow = width * Oversize * Channels;
        var small = new byte[width * height * Channels];
        var next = 0;
        for (var row = 0; row < height; row++)
        {
            // Index of the first byte of the block for this row's first pixel. Each small row
            // skips Oversize large rows, and each column Oversize large pixels.
            var square = row * Oversize * largeRow;
            for (var column = 0; column < width; column++, square += Oversize * Channels)
            for (var channel = 0; channel < Channels; channel++)
                small[next++] = MeanOfSquare(large, square + channel, largeRow);
        }
        return small;
    }

    private static byte MeanOfSquare(byte[] large, int first, int largeRow)
    {
        var sum = 0;
        for (var y = 0; y < Oversize; y++)
        for (var x = 0; x < Oversize; x++)
            sum += large[first + y * largeRow + x * PixelTexture.BytesPerPixel];
        // The division drops the remainder: 255, 255, 255 and 0 give 765 / 4 = 191. The mean of
        // bytes cannot exceed 255, so the cast loses nothing else.
        return (byte)(sum / (Oversize * Oversize));
    }
}
