using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Takes the pictures of models that serve as icons.</summary>
internal static class PictureStudio
{
    /// <summary>Drawn this many times too large and scaled down, since a texture has no anti-aliasing of its own.</summary>
    private const int Oversize = 2;

    /// <summary>Premultiplied pixels, top row first.</summary>
    public static byte[] Take(ModelPicture picture, GraphicsDevice device)
    {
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
        return ScaleDown(Gl.Read(target.Width, target.Height), picture.Width, picture.Height);
    }

    private static IEnumerable<Renderer> Shown(Transform root) =>
        root.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled && MeshStore.MeshOf(renderer) is not null);

    private static Viewpoint Frame(ModelPicture picture, List<Renderer> renderers)
    {
        var rotation = Rotations.Euler(picture.ViewAngles);
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var box = Bounds.Of([.. renderers.SelectMany(WorldVertices).Select(point => Vector3.Transform(point, toView))]);

        var aspect = (float)picture.Width / picture.Height;
        var height = MathF.Max(MathF.Max(box.Size.Y, box.Size.X / aspect), 0.001f) / (1f - 2f * picture.Margin);
        var depth = box.Size.Z + height;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, -depth, depth);
        var eye = Vector3.Transform(box.Centre - Vector3.UnitZ * (4f * depth), rotation);
        return Viewpoint.Studio(toView * Matrix4x4.CreateTranslation(-box.Centre) * projection, eye, rotation);
    }

    private static IEnumerable<Vector3> WorldVertices(Renderer renderer)
    {
        var vertices = MeshStore.MeshOf(renderer)!.Vertices;
        if (renderer is not SkinnedMeshRenderer skinned)
            return vertices.Select(vertex => Vector3.Transform(vertex, renderer.Transform.LocalToWorld));

        var posed = new Vector3[vertices.Length];
        skinned.Skin(posed, new Vector3[vertices.Length]);
        return posed;
    }

    private static byte[] ScaleDown(byte[] large, int width, int height)
    {
        const int Channels = PixelTexture.BytesPerPixel;
        var small = new byte[width * height * Channels];
        for (var i = 0; i < small.Length; i++)
        {
            var (row, column, channel) = (i / Channels / width, i / Channels % width, i % Channels);
            var sum = 0;
            for (var y = row * Oversize; y < (row + 1) * Oversize; y++)
            for (var x = column * Oversize; x < (column + 1) * Oversize; x++)
                sum += large[(y * width * Oversize + x) * Channels + channel];
            small[i] = (byte)(sum / (Oversize * Oversize));
        }
        return small;
    }
}
