/*
 * Draws one triangle over the whole screen and hands the sky shader the camera's axes and three
 * gradient colours. WorldPainter calls Draw between the solid and the see-through things, so that
 * the sky relies on the depth already drawn and lies behind whatever blends over it.
 */
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Paints the sky's gradient wherever nothing solid has been drawn.</summary>
internal sealed class SkyPainter : IDisposable
{
    private readonly ShaderProgram _shader = ShaderProgram.Load("Sky");

    /// <summary>
    /// The screen spans -1 to 1 both ways. The long edge from (-1, 3) to (3, -1) passes exactly
    /// through the corner (1, 1), so a single triangle covers it all.
    /// </summary>
    private readonly GpuMesh _wholeScreen = GpuMesh.From(
        new Mesh { Vertices = [new(-1f, -1f, 0f), new(-1f, 3f, 0f), new(3f, -1f, 0f)], Triangles = [0, 1, 2] }
    );

    private readonly (int Right, int Up, int Forward) _axesAt;
    private readonly (int Top, int Horizon, int Bottom) _colorsAt;

    public SkyPainter()
    {
        _axesAt = (_shader.Locate("right"), _shader.Locate("up"), _shader.Locate("forward"));
        _colorsAt = (_shader.Locate("top"), _shader.Locate("horizon"), _shader.Locate("bottom"));
    }

    public void Draw(Sky sky, Camera camera)
    {
        // Half the view's size one unit ahead, so that forward plus or minus the scaled right and
        // up axes points at the view's corners. An orthographic camera's rays do not spread, so it
        // gets a fixed 0.5.
        var half = camera.IsOrthographic ? new Vector2(0.5f) : camera.HalfSizeAt(1f);
        GpuState.Solid();
        GpuState.Cull(isDoubleSided: false, isMirrored: false);
        // Uniforms are set on the program in use, so this must precede the calls to Set.
        _shader.Use();
        ShaderProgram.Set(_axesAt.Right, camera.Transform.Right * half.X);
        ShaderProgram.Set(_axesAt.Up, camera.Transform.Up * half.Y);
        ShaderProgram.Set(_axesAt.Forward, camera.Transform.Forward);
        ShaderProgram.Set(_colorsAt.Top, sky.Top.Rgb);
        ShaderProgram.Set(_colorsAt.Horizon, sky.Horizon.Rgb);
        ShaderProgram.Set(_colorsAt.Bottom, sky.Bottom.Rgb);
        _wholeScreen.Draw(0, 3);
    }

    public void Dispose()
    {
        _shader.Dispose();
        _wholeScreen.Dispose();
    }
}
