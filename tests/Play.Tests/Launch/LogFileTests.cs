using Quorvane.Desktop.Launch;

namespace Quorvane.Play.Tests.Launch;

/// <summary>The log that a crash leaves for the player to send.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvane-log-");

    public void Dispose()
    {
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
        Assert.Contains(nameof(Thrown), File.ReadAllText(crash));
        Assert.Contains("Out of order", File.ReadAllText(log.FullPath));
    }

    [Fact]
    public void A_crash_that_cannot_be_written_down_is_told_whole_and_throws_nothing()
    {
        var log = new LogFile(_folder.FullName);
        _folder.Delete(recursive: true);

        var told = log.WriteCrash(Thrown());

        Assert.Contains("cannot be written", told);
        Assert.Contains(nameof(Thrown), told);
    }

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
