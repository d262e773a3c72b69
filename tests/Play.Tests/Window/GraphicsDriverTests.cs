using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Play.Tests.Window;

/// <summary>What a player is told when the graphics driver cannot do what the game draws with.</summary>
[Collection(WindowCollection.Name)]
public sealed class GraphicsDriverTests
{
    [WindowFact]
    public void A_driver_without_OpenGL_3_3_is_named_as_the_reason_the_game_does_not_start()
    {
        using var folder = new TemporaryFolder();
        var launch = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Quorvane.dll"), "--data-dir", folder.Path },
            Environment = { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" },
        };

        // A driver that is not Mesa's ignores the override and gives the game its window, which stays open.
        var (exitCode, _, told) = ChildProcess.Run(launch, TimeSpan.FromMinutes(1), "The game under OpenGL 2.1");

        Assert.Equal(Failure.ExitCode, exitCode);
        Assert.Contains("a graphics driver with OpenGL 3.3 is needed", told);
    }

    [WindowFact]
    public void A_shader_that_does_not_compile_stops_the_launch_with_its_name()
    {
        using var window = new GameWindow();

        var refusal = Assert.Throws<LaunchException>(() => ShaderProgram.Load("Sky", "}"));

        Assert.Equal("The graphics driver could not compile the Sky shader.", refusal.Message);
    }

    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("quorvane-driver-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
