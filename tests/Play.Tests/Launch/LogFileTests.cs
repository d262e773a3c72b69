/*
 * Runs LogFile against a real temporary folder and reads back the files it leaves: the current
 * log, the previous log and the crash report. Lines are written in the background, so a test
 * either closes the log before reading, polls until the line appears, or relies on WriteCrash
 * having put the text there by the time it returns. Read opens a log that may still be in use, and
 * Thrown supplies an exception with a real stack. The failure tests remove the folder or point the
 * log at a full device, and expect no exception.
 */
using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Quorvane.Desktop.Launch;

namespace Quorvane.Play.Tests.Launch;

/// <summary>The log that a crash leaves for the player to send.</summary>
public sealed class LogFileTests : IDisposable
{
    /// <summary>Enough that the writer is likely still at them when the log is closed.</summary>
    private const int Lines = 5000;

    /// <summary>The writer has half a second; this allows for a machine that is busy with other tests.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvane-log-");

    public void Dispose()
    {
        // One test deletes the folder itself, and deleting a missing folder throws.
        if (_folder.Exists)
            _folder.Delete(recursive: true);
    }

    [Fact]
    public void A_crash_is_kept_in_the_data_folder_with_its_stack_and_the_player_is_told_where()
    {
        var log = new LogFile(_folder.FullName);

        var told = log.WriteCrash(Thrown());

        var crash = Path.Combine(_folder.FullName, LogFile.CrashName);
        Assert.Equal($"The game has crashed. The details are in {crash}", told);
        // The method's name can come only from the stack trace, as the exception's message does
        // not hold it.
        Assert.Contains(nameof(Thrown), File.ReadAllText(crash));
        Assert.Contains("Out of order", File.ReadAllText(log.FullPath));
    }

    [Fact]
    public void A_crash_that_cannot_be_written_down_is_told_whole_and_throws_nothing()
    {
        var log = new LogFile(_folder.FullName);
        // With its folder gone the report has nowhere to go, so the returned text must carry the
        // stack itself.
        _folder.Delete(recursive: true);

        var told = log.WriteCrash(Thrown());

        Assert.Contains("cannot be written", told);
        Assert.Contains(nameof(Thrown), told);
    }

    [Fact]
    public void A_line_reaches_the_file_while_the_game_goes_on()
    {
        using var log = new LogFile(_folder.FullName);

        log.Write(LogLevel.Info, "Level 3 began.");

        var clock = Stopwatch.StartNew();
        // The log stays open throughout, so closing it cannot be what brings the line to disk.
        while (!Read(log.FullPath).Contains("Info: Level 3 began.\n") && clock.Elapsed < Patience)
            Thread.Sleep(10);
        Assert.True(
            clock.Elapsed < Patience,
            $"After {Patience.TotalSeconds} s the open log held \"{Read(log.FullPath)}\"."
        );
    }

    [Fact]
    public void Every_line_logged_before_the_log_is_closed_is_in_the_file_and_so_is_the_count_of_a_repeat()
    {
        var log = new LogFile(_folder.FullName);

        for (var line = 0; line < Lines; line++)
            log.Write(LogLevel.Info, $"Line {line}");
        for (var repeat = 0; repeat < 3; repeat++)
            log.Write(LogLevel.Warning, "Again");
        log.Dispose();

        var lines = Read(log.FullPath).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // 5000 numbered lines, one "Again" and one count line make 5002. The three equal warnings
        // are folded into the first and "(and 2 times more)", which must be written at closing, as
        // no different line follows to end the repeat.
        Assert.Equal(Lines + 2, lines.Length);
        Assert.EndsWith($"Info: Line {Lines - 1}", lines[^3]);
        Assert.EndsWith("Warning: Again", lines[^2]);
        Assert.Equal("(and 2 times more)", lines[^1]);
    }

    [Fact]
    public void The_log_of_the_launch_before_becomes_the_previous_log()
    {
        // Written before the LogFile is built, so it stands for what an earlier launch left.
        File.WriteAllText(Path.Combine(_folder.FullName, LogFile.Name), "Of the launch before\n");

        using (var log = new LogFile(_folder.FullName))
            log.Write(LogLevel.Info, "Of this launch");

        Assert.Equal("Of the launch before\n", Read(Path.Combine(_folder.FullName, LogFile.PreviousName)));
        Assert.EndsWith("Info: Of this launch\n", Read(Path.Combine(_folder.FullName, LogFile.Name)));
    }

    [Fact]
    public void A_log_that_grows_too_long_becomes_the_previous_log_and_the_two_keep_the_latest_lines_in_order()
    {
        var padding = new string('x', 1000);
        // One and a half times the limit in padding alone, enough to force a change of file. With
        // a limit of 200,000, for example, this gives 300 lines.
        var count = LogFile.MostCharacters * 3 / 2 / padding.Length;

        using (var log = new LogFile(_folder.FullName))
        {
            for (var line = 0; line < count; line++)
                log.Write(LogLevel.Info, $"Line {line} {padding}");
        }

        var current = Read(Path.Combine(_folder.FullName, LogFile.Name));
        var previous = Read(Path.Combine(_folder.FullName, LogFile.PreviousName));
        Assert.InRange(current.Length, 1, LogFile.MostCharacters);
        Assert.InRange(previous.Length, 1, LogFile.MostCharacters);
        // Previous comes first because it holds the older lines. Split at spaces, a line has its
        // number at index 4: two parts of prefix, "Info:", "Line", then the number, so a change to
        // the prefix's spacing breaks this parse.
        var numbers = (previous + current)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => int.Parse(line.Split(' ')[4], CultureInfo.InvariantCulture))
            .ToList();
        // The kept numbers must be an unbroken run up to the last line. If 250 of 300 lines
        // survive, they must be 50 to 299; older ones may be lost, but a gap or a swap at the
        // change of file fails.
        Assert.Equal(Enumerable.Range(count - numbers.Count, numbers.Count), numbers);
        Assert.Contains($"Line {count - 1} ", current);
    }

    [Fact]
    public void A_full_disk_loses_the_lines_but_throws_nothing()
    {
        var log = new LogFile(_folder.FullName);
        // Writes to /dev/full fail for lack of space. The link can be made only while nothing
        // exists at that path, so this relies on the constructor not creating the file.
        File.CreateSymbolicLink(log.FullPath, "/dev/full");

        log.Write(LogLevel.Info, "Lost");
        log.Dispose();
        log.Write(LogLevel.Info, "Lost after the close");
        var told = log.WriteCrash(Thrown());

        // The crash report is a file of its own in the folder, so it can still be written when the
        // log cannot.
        Assert.StartsWith("The game has crashed. The details are in ", told);
    }

    private static string Read(string path)
    {
        try
        {
            // The sharing flags let the log be read while its writer has it open or renames it.
            using var file = new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return new StreamReader(file).ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            // A log that has not been created yet reads as empty, which lets the polling test keep
            // waiting.
            return "";
        }
    }

    /// <summary>
    /// Thrown and caught rather than just constructed, because an exception has no stack trace
    /// until it is thrown.
    /// </summary>
    private static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("Out of order");
        }
        catch (InvalidOperationException failure)
        {
            return failure;
        }
    }
}
