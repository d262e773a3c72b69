/*
 * Starts the built program as a separate process and checks what it prints and the exit code it
 * ends with when it cannot reach the game. Each test builds arguments around a temporary folder
 * made for that test and passes them to Launch, which hides the display and returns exit code,
 * output and error lines. The second-copy test also holds a DataFolder in the test process, so the
 * lock is contested between two real processes. Disposing of the test deletes the folder and
 * whatever the program left there.
 */
using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Desktop.Launch;

namespace Quorvane.Play.Tests.Launch;

/// <summary>The program as a player starts it, with what can go wrong before the game begins.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvane-launch-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// An empty expected text is contained in any string, so the case without a folder after
    /// --data-dir checks just the exit code, the empty output and the single prefixed line.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "'--bogus'")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir {file}/saves", "cannot be written")]
    [InlineData("--data-dir {folder}/saves", "There is no usable display")]
    public void Bad_input_gives_one_clear_line_and_a_failing_exit(string arguments, string told)
    {
        var file = Path.Combine(_folder.FullName, "file");
        // The file has to exist: {file}/saves then asks for a folder beneath a regular file, which
        // cannot be created.
        File.WriteAllText(file, "");
        // Splitting comes after the paths are filled in, so a space in the temporary path would
        // break one argument into two.
        var words = arguments.Replace("{file}", file).Replace("{folder}", _folder.FullName).Split(' ');

        var (code, output, errors) = Launch(words);

        Assert.Equal(Failure.ExitCode, code);
        Assert.Empty(output);
        // Assert.Single also guards the errors[0] on the next line.
        Assert.StartsWith("Quorvane: ", Assert.Single(errors));
        Assert.Contains(told, errors[0]);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves_the_folder_alone()
    {
        var saves = Path.Combine(_folder.FullName, "saves");
        using (var first = new DataFolder(saves))
        {
            var (code, _, errors) = Launch("--data-dir", saves);

            Assert.Equal(Failure.ExitCode, code);
            Assert.Equal([$"Quorvane: Another copy of the game is already running on {first.FullPath}."], errors);
            // The lock belongs to the first copy, so a log or save written by the second would
            // show up here as an extra name.
            Assert.Equal([".lock"], Directory.GetFiles(saves).Select(Path.GetFileName));
        }

        // Once the first copy has gone, the next gets as far as looking for a display.
        Assert.Contains("display", Assert.Single(Launch("--data-dir", saves).Errors));
    }

    /// <summary>Runs the program where there is no display, so that it can never open a window.</summary>
    private (int Code, string Output, string[] Errors) Launch(params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quorvane"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        // Nor the compositor's usual socket.
        start.Environment["XDG_RUNTIME_DIR"] = _folder.FullName;

        using var program = Process.Start(start)!;
        // Both streams are drained while the program runs; if one pipe filled up unread, the
        // program would block on it and the wait below would time out.
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail("The program did not end.");
        }
        // Empty entries are dropped, so the newline that ends a message does not count as a second
        // error line.
        return (program.ExitCode, output.Result, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
