/*
 * Measures the cost of drawing with the graphics library alone, as the floor that the benchmark
 * divides the game's draw time and memory by. Run opens the window, loads one shader and one
 * sphere mesh, then draws that mesh as often as the triangle target needs, each copy set on a grid
 * by Placement. Its printed lines are the result: the benchmark reads them from this process's
 * standard output.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// Raylib alone in a window of the game's size and anti-aliasing, drawing lit spheres under one light until it has
/// as many triangles as the game drew. It runs in a process of its own, so that its memory can be told apart.
/// </summary>
internal static class BareLoop
{
    private const int Rings = 32;
    private const int Slices = 32;
    private const int WarmUpFrames = 30;
    private const int Across = 6;

    /// <summary>
    /// Raylib binds these attribute and matrix names, and colDiffuse below, by name when it loads
    /// the shader, so renaming one unbinds it.
    /// </summary>
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 normal;
        void main() {
            normal = mat3(matModel) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec3 normal;
        uniform vec3 lightDirection;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() {
            float lit = max(dot(normalize(normal), -lightDirection), 0.0);
            finalColor = vec4(colDiffuse.rgb * (0.3 + 0.7 * lit), 1.0);
        }
        """;

    /// <summary>Prints the median milliseconds of a frame and the most bytes this process held.</summary>
    public static void Run(long triangles, int frames)
    {
        // Keeps Raylib's information lines out of the output that the benchmark parses.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Takes effect only if set before the window is created.
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(540, 960, "bare loop");
        var shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        Raylib.SetShaderValue(
            shader,
            Raylib.GetShaderLocation(shader, "lightDirection"),
            Vector3.Normalize(new Vector3(-0.4f, -1, -0.6f)),
            ShaderUniformDataType.Vec3
        );
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        var sphere = Raylib.GenMeshSphere(0.45f, Rings, Slices);
        // Rounds up, so the target is reached or passed: at 2,000 triangles a sphere, 100,001
        // would need 51.
        var count = (int)Math.Max(1, Math.Ceiling(triangles / (double)sphere.TriangleCount));
        var camera = new Camera3D(
            new Vector3(0, 2, -9),
            new Vector3(0, 0, 0),
            Vector3.UnitY,
            60,
            CameraProjection.Perspective
        );

        var times = new List<double>(frames);
        var watch = new Stopwatch();
        for (var frame = 0; frame < WarmUpFrames + frames; frame++)
        {
            watch.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            Raylib.BeginMode3D(camera);
            for (var index = 0; index < count; index++)
                Raylib.DrawMesh(sphere, material, Placement(index, count));
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            // The time includes EndDrawing's buffer swap, as the game's includes Present.
            if (frame >= WarmUpFrames)
                times.Add(watch.Elapsed.TotalMilliseconds);
        }

        Figures.Print("bare_loop_triangles", count * (long)sphere.TriangleCount);
        Figures.Print("bare_loop_frame_ms", Figures.Median(times));
        Figures.Print("bare_loop_peak_bytes", Memory.Peak);
        Raylib.CloseWindow();
    }

    private static Matrix4x4 Placement(int index, int count)
    {
        var rows = (count + Across - 1) / Across;
        // Centres the grid on the origin: of 50 spheres in 9 rows, index 49 lands at x = -1.5, y =
        // 4.
        var spot = new Vector3(index % Across - (Across - 1) / 2f, index / Across - (rows - 1) / 2f, 0) * 1.0f;
        // Raylib expects the translation in the last column, where System.Numerics keeps it in the
        // last row.
        return Matrix4x4.Transpose(Matrix4x4.CreateTranslation(spot));
    }
}
