using System.Text.Json;
using Quorvane.Desktop;
using Quorvane.Desktop.Launch;
using Quorvane.Engine.Storage;
using Quorvane.Game.Core.Sessions;

namespace Quorvane.Play.Tests.Window;

/// <summary>The real program, whose window another X client takes away from it while the player plays.</summary>
[Collection(WindowCollection.Name)]
public sealed class DestroyedWindowTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("quorvane-destroyed-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    /// <summary>
    /// The game did not choose to end, so it says why and exits with a failure; but it saves on the way out as at a
    /// close. The time of its last save is written every five seconds, and once more at the end: a game that saved
    /// nothing at the end holds a time from before the window went.
    /// </summary>
    [WindowTheory]
    [InlineData(ProgramEnding.DestroyWindow, "The game's window was destroyed from outside the game: ")]
    [InlineData(ProgramEnding.Disconnect, "The connection to the display was lost")]
    public void A_game_whose_window_is_taken_away_saves_and_says_why_in_its_log_and_crash_log(
        ProgramEnding ending,
        string reason
    )
    {
        // Past the consent screen, so that the game starts straight into play.
        using (RealGame.Start(dataFolder: _dataFolder)) { }

        DateTime lastMomentShown;
        using (var game = GameWindowDriver.Launch(_dataFolder))
        {
            game.WaitFor(LevelWindowTests.IsPlaying, "the game");
            lastMomentShown = DateTime.Now;
            game.End(ending);

            var crash = Path.Combine(_dataFolder, LogFile.CrashName);
            Assert.True(File.Exists(crash), $"No {LogFile.CrashName} was written.{game.Told}");
            Assert.Contains(reason, File.ReadAllText(crash));
            var log = File.ReadAllLines(Path.Combine(_dataFolder, LogFile.Name));
            var end = string.Join("\n", log[^Math.Min(6, log.Length)..]);
            Assert.True(log[^2].Contains(reason), $"The log did not end with the reason:\n{end}");
            Assert.Matches(@"Info: Closed after \d+ frames\.$", log[^1]);
            Assert.Equal(Failure.ExitCode, game.ExitCode);
            Assert.Contains(reason, game.Told);
            Assert.Contains($"The details are in {crash}", game.Told);
        }

        // Read from the file, since a game started here runs on a clock of its own.
        var lastSave = SavedExitTime();
        Assert.True(
            lastSave >= lastMomentShown,
            $"The last save was at {lastSave:HH:mm:ss.fff}, before the window went at {lastMomentShown:HH:mm:ss.fff}."
        );
    }

    private DateTime SavedExitTime()
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dataFolder, FileSettings.Default.Path)));
        return file.RootElement.GetProperty(GameExitManager.ExitTimeSaveKey).GetProperty("value").GetDateTime();
    }
}
