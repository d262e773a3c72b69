using Raylib_cs;

namespace Quorvane.Desktop.Rendering.Gpu;

/// <summary>The blending, depth and culling switches, in the few combinations that are used.</summary>
internal static unsafe class GpuState
{
    public static void Solid()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
    }

    public static void SeeThrough()
    {
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
    }

    /// <summary>What 2D drawing expects: premultiplied blending, no depth, both sides.</summary>
    public static void Flat()
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableVertexArray();
    }

    public static void Cull(bool isDoubleSided, bool isMirrored)
    {
        if (isDoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // The engine's triangles are clockwise from the front, which OpenGL takes for the back.
        Rlgl.EnableBackfaceCulling();
        Gl.CullFace(isMirrored ? Gl.Back : Gl.Front);
    }

    public static void ClearDepth()
    {
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.DepthBufferBit);
    }

    public static void ClearAll(Vector3 color)
    {
        Rlgl.EnableDepthMask();
        Gl.ClearColor(color.X, color.Y, color.Z, 1f);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    public static void BindTexture(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }
}
