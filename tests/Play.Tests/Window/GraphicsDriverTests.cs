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
    public async Task A_driver_without_OpenGL_3_3_is_named_as_the_reason_the_game_does_not_start()
    {
        using var folder = new TemporaryFolder();
        var launch = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Quorvane.dll"), "--data-dir", folder.Path },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" },
        };

        using var game = Process.Start(launch)!;
        var told = game.StandardError.ReadToEndAsync();
        var printed = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            // A driver that is not Mesa's ignores the override and gives the game its window.
            game.Kill(entireProcessTree: true);
            Assert.Fail("The game started: this driver does not take the version override.");
        }

        await printed;
        Assert.Equal(Failure.ExitCode, game.ExitCode);
        Assert.Contains("a graphics driver with OpenGL 3.3 is needed", await told);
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
