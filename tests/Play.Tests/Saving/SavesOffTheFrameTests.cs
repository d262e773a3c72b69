/*
 * Plays a won level, the step to the next one and three switched-off settings on a disk that notes
 * which thread made each change. The test thread steps the game, so a change noted under its id
 * would have held up a frame. The lists are checked before the relaunch, and the relaunch then
 * shows that what the workers wrote can be read back.
 */
using System.Threading;
using Quorvane.Engine.Storage;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Widgets;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Saving;

/// <summary>No frame waits for the disk: every change of a save file is made on a worker, until the quit.</summary>
public sealed class SavesOffTheFrameTests
{
    [Fact]
    public void Consent_a_win_its_coins_and_the_settings_are_saved_off_the_frame_and_kept()
    {
        // The id is taken here, on the thread that will step the game; taken on another thread, it
        // would sort the changes into the wrong lists.
        var disk = new ThreadWatchingDisk(Environment.CurrentManagedThreadId);
        using var game = new RealGame(prepare: () => FileStore.Current.Operations = disk);
        game.FinishLoading();
        var player = new TestPlayer(game);
        Assert.NotNull(player.ReachLevel());
        Assert.Equal(Ending.Win, player.PlayLevel().Ending);
        game.Pointer.Click(SceneObject.FindAll<WinScreen>().Single()._nextButton);
        game.RunUntil(() => CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()?.LevelIndex == 1);
        Assert.NotNull(player.ReachLevel());
        // Read once the second level is reached, so the win's pay is already in the figure
        // compared after the relaunch.
        var coins = MainMoneyHandler.Instance.Balance;

        var panel = SceneObject.FindAll<AnimatedSettingsComponent>().Single();
        game.Click(panel._settingsButtons[0]._button);
        game.RunFor(0.6f);
        foreach (var toggle in new[] { panel._trackButton, panel._sfxButton, panel._hapticButton })
            game.Click(toggle._button);
        // Past the periodic save as well.
        game.RunFor(6);

        // With no coins won, the balance check after the relaunch would pass even if nothing had
        // been saved.
        Assert.True(coins > 0);
        Assert.Empty(disk.OnTheFrame);
        // An empty frame list alone would also fit a game that never saved, so one write on a
        // worker is required too.
        Assert.Contains($"Write {CurrencyHandler<MainMoneyHandler>.SaveFilePath}.tmp", disk.OffTheFrame);

        game.Relaunch();
        game.RunUntil(() => CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>() is not null);
        Assert.Equal(coins, MainMoneyHandler.Instance.Balance);
        Assert.Equal(1, CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()!.LevelIndex);
        Assert.False(MusicAudioSystem.Instance.IsAudioEnabled);
        Assert.False(SfxAudioSystem.Instance.IsAudioEnabled);
        Assert.False(HapticManager.Instance.IsHapticEnabled);
    }

    /// <summary>The real disk, noting each change with the thread that made it.</summary>
    private sealed class ThreadWatchingDisk(int frameThread) : IFileOperations
    {
        private readonly DiskOperations _disk = new();
        /// <summary>
        /// Workers add to the lists while the test reads them, so both go through this one lock.
        /// </summary>
        private readonly Lock _noting = new();
        private readonly List<string> _onTheFrame = [];
        private readonly List<string> _offTheFrame = [];

        public List<string> OnTheFrame => Copy(_onTheFrame);

        public List<string> OffTheFrame => Copy(_offTheFrame);

        /// <summary>
        /// Reads go through without a note: only changes are held against the frame.
        /// </summary>
        public byte[]? Read(string path) => _disk.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Noted before the disk is asked, so a change that throws is still listed.
            Note("Write", path);
            _disk.Write(path, bytes);
        }

        public void Flush(string path)
        {
            Note("Flush", path);
            _disk.Flush(path);
        }

        public void Rename(string path, string newPath)
        {
            // Only the old name is noted, which for a finished save is the temporary one.
            Note("Rename", path);
            _disk.Rename(path, newPath);
        }

        public void Delete(string path)
        {
            Note("Delete", path);
            _disk.Delete(path);
        }

        /// <summary>
        /// Hands out a snapshot made under the lock, so an assertion can walk it while workers go
        /// on adding.
        /// </summary>
        private List<string> Copy(List<string> changes)
        {
            lock (_noting)
                return [.. changes];
        }

        private void Note(string step, string path)
        {
            lock (_noting)
                (Environment.CurrentManagedThreadId == frameThread ? _onTheFrame : _offTheFrame).Add(
                    $"{step} {Path.GetFileName(path)}"
                );
        }
    }
}
