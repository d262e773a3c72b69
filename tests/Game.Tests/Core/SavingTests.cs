/*
 * Checks when and how values given to SaveStore reach the disk, and what survives a restart. A
 * saved value can be loaded at once, while its file is written later by FileStore, after a frame
 * without new values or when SaveCache or a quit sends it. Tests therefore save, step the host,
 * restart it and load again, so that the value has to come from the file. Many of them first put
 * their own IFileOperations in FileStore.Current.Operations, to count, delay, note or fail the
 * disk's work. MainDataSaver adds its registered savers, which it runs periodically and at a
 * pause, a quit or a close.
 */
using System.Text.Json;
using System.Threading;
using Quorvane.Engine.Storage;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Core.Updates;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

public sealed class SavingTests
{
    [Fact]
    public void A_value_is_read_back_at_once_and_on_disk_a_frame_later()
    {
        using var host = GameFixture.Start();
        SaveStore.Save("score", 5);
        Assert.Equal(5, SaveStore.Load("score", 0));
        // KeyExists does not see the value that Load has just returned, as it is still waiting for
        // its write.
        Assert.False(SaveStore.KeyExists("score"));

        host.Step(2);
        host.KillAndRestart();

        Assert.Equal(5, SaveStore.Load("score", 0));
    }

    [Fact]
    public void Values_saved_together_cost_one_write_of_their_file_and_keep_its_other_keys()
    {
        const string file = "Together.sav";
        using var host = GameFixture.Start();
        SaveStore.Save("old", 1, file);
        // Puts "old" on the disk before the counting starts, so that it is not among the commits
        // and has to be carried over by the later writes.
        SaveStore.SaveCache();
        var disk = new CountingDisk(file);
        FileStore.Current.Operations = disk;

        string[] keys = ["a", "b", "c"];
        var frame = 0;
        // The key is picked before the frame number goes up, so the frames save a = 1, b = 2 and c
        // = 3. After the third frame the handler saves nothing, which gives the quiet frame the
        // write waits for.
        MainGameUpdater.Instance.UpdateEvent += () =>
        {
            if (frame < keys.Length)
                SaveStore.Save(keys[frame], ++frame, file);
        };

        // A value in every frame puts the write off, until a frame passes without one.
        host.Step(keys.Length);
        Assert.Equal(0, disk.Commits);
        host.Step(3);
        Assert.Equal(1, disk.Commits);

        // Saving the cache sends the write at once, without waiting for a quiet frame, and the frame goes on.
        SaveStore.Save("a", 4, file);
        SaveStore.SaveCache();
        // The write is finished before the count is read; otherwise the count could still be 1.
        FileStore.Current.WaitForWrites();
        Assert.Equal(2, disk.Commits);
        host.Step(3);
        Assert.Equal(2, disk.Commits);

        host.KillAndRestart();
        // The second commit changed "a" from 1 to 4 and kept the rest, so the file gives 1, 4, 2,
        // 3.
        Assert.Equal([1, 4, 2, 3], new[] { "old", "a", "b", "c" }.Select(key => SaveStore.Load(key, file, 0)));
    }

    [Fact]
    public void A_file_deleted_while_values_wait_for_it_comes_back_with_only_those()
    {
        using var host = GameFixture.Start();
        SaveStore.Save("old", 1, "Extra.sav");
        SaveStore.SaveCache();

        SaveStore.Save("new", 2, "Extra.sav");
        // Deletes the file with "old" in it, but not the waiting "new", whose write then makes the
        // file again.
        SaveStore.DeleteFile("Extra.sav");
        host.Step(2);
        host.KillAndRestart();

        Assert.Equal((0, 2), (SaveStore.Load("old", "Extra.sav", 0), SaveStore.Load("new", "Extra.sav", 0)));
    }

    [Fact]
    public void Reading_a_value_as_another_type_is_refused_and_leaves_the_file_whole()
    {
        using var host = GameFixture.Start();
        SaveStore.Save("count", 3);
        // The int 3 is not converted to a float, although it would fit: the type asked for has to
        // be the type saved.
        Assert.Throws<InvalidOperationException>(() => SaveStore.Load("count", 0f));

        host.Step(2);
        host.KillAndRestart();
        // Asked again after the restart, since the type now comes from the file and no longer from
        // memory.
        Assert.Throws<InvalidOperationException>(() => SaveStore.Load("count", 0f));

        Assert.Equal(3, SaveStore.Load("count", 0));
        // A wrong type in the call is no damage to the file, so no copy of it is set aside.
        Assert.False(File.Exists(Path.Combine(host.DataFolder, FileSettings.Default.Path + FileStore.DamagedSuffix)));
    }

    [Fact]
    public void A_key_saved_again_as_another_type_keeps_its_value_and_the_rest_of_its_file_is_still_written()
    {
        const string file = "Mixed.sav";
        using var host = GameFixture.Start();
        SaveStore.Save("old", 1, file);
        host.Step(2);

        SaveStore.Save("count", 3, file);
        // Refused with a logged error instead of an exception, so the line after it still runs and
        // "count" stays the int 3.
        SaveStore.Save("count", 2.5f, file);
        SaveStore.Save("other", 7, file);

        Assert.Equal(1, host.ExpectError($"\"count\" in {file}"));
        Assert.Equal(3, SaveStore.Load("count", file, 0));
        Assert.Throws<InvalidOperationException>(() => SaveStore.Load("count", file, 0f));
        // Where Load throws for the wrong type, LoadOrDefault gives the default passed to it.
        Assert.Equal(-1f, SaveStore.LoadOrDefault("count", file, -1f));
        // The file is sound: the mistake is this run's own.
        Assert.False(File.Exists(Path.Combine(host.DataFolder, file + FileStore.DamagedSuffix)));

        host.Step(2);
        // One more save and write show that the refused value does not hold up the file in later
        // frames either.
        SaveStore.Save("later", 9, file);
        host.Step(2);
        host.KillAndRestart();

        string[] keys = ["old", "count", "other", "later"];
        Assert.Equal([1, 3, 7, 9], keys.Select(key => SaveStore.Load(key, file, 0)));
        Assert.Throws<InvalidOperationException>(() => SaveStore.Load("count", file, 0f));
        Assert.Equal(-1f, SaveStore.LoadOrDefault("count", file, -1f));
    }

    [Fact]
    public void Values_wait_out_a_full_disk_and_are_written_once_there_is_room()
    {
        using var host = GameFixture.Start();
        var disk = new FailingDisk { IsFull = true };
        FileStore.Current.Operations = disk;
        SaveStore.Save("score", 5);
        // The write goes a frame later and its failure lands two frames after that.
        host.Step(3);
        host.ExpectError("No disk space!");
        // The failed write does not take the value from memory, from where it can be written
        // again.
        Assert.Equal(5, SaveStore.Load("score", 0));

        disk.IsFull = false;
        // Long enough for the write to be tried again by itself; nothing is saved anew here.
        host.RunFor(6);
        host.KillAndRestart();

        Assert.Equal(5, SaveStore.Load("score", 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_later_value_is_never_overwritten_by_an_earlier_write_of_its_file(bool laterWriteFails)
    {
        using var host = GameFixture.Start();
        // The first commit is its write, flush and rename; then the second's write.
        var disk = new FailingDisk { FailingChange = laterWriteFails ? 3 : -1 };
        FileStore.Current.Operations = new SlowFirstWrite(disk);

        SaveStore.Save("score", 1);
        host.Step(1);
        // The first write is on the disk's slow path while this one is sent behind it.
        SaveStore.Save("score", 2);
        host.RunFor(6);
        if (laterWriteFails)
            host.ExpectError("No disk space!");
        host.KillAndRestart();

        // Whether the second write comes late or fails once, the file must end with 2 and not with
        // the 1 sent before it.
        Assert.Equal(2, SaveStore.Load("score", 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_right_after_a_change_has_written_it_when_the_game_ends(bool earlierWriteUnderWay)
    {
        using var host = GameFixture.Start();
        // What saves at the quit in the game.
        _ = MainDataSaver.Instance;
        FileStore.Current.Operations = new SlowFirstWrite(new DiskOperations());
        if (earlierWriteUnderWay)
        {
            SaveStore.Save("score", 1);
            host.Step(1);
        }

        SaveStore.Save("score", 2);
        host.Runtime.NotifyQuit();

        // Read as the next start would: at once, as the program may end now, and once nothing is left under way.
        Assert.Equal(2, ScoreOnDisk());
        FileStore.Current.WaitForWrites();
        Assert.Equal(2, ScoreOnDisk());

        int ScoreOnDisk()
        {
            var file = File.ReadAllText(Path.Combine(host.DataFolder, FileSettings.Default.Path));
            // A save file is a JSON object with an entry for each key, and the entry's "value"
            // member holds the number.
            return JsonDocument.Parse(file).RootElement.GetProperty("score").GetProperty("value").GetInt32();
        }
    }

    [Fact]
    public void A_file_that_throws_does_not_keep_the_others_from_being_written()
    {
        using var host = GameFixture.Start();
        // The JSON serializer refuses a System.Type with NotSupportedException, so this file fails
        // while the other one is sound.
        SaveStore.Save("unwritable", typeof(int), "First.sav");
        SaveStore.Save("score", 5, "Second.sav");

        SaveStore.SaveCache();
        host.KillAndRestart();

        host.ExpectError(nameof(NotSupportedException));
        Assert.Equal(5, SaveStore.Load("score", "Second.sav", 0));
    }

    [Theory]
    [InlineData("a pause")]
    [InlineData("a frame")]
    public void What_is_saved_together_in_several_files_reaches_the_disk_in_one_step_at(string moment)
    {
        using var host = GameFixture.Start();
        host.Step(2);
        var disk = new NotingDisk();
        FileStore.Current.Operations = disk;
        // These savers never set IsSaveDataChanged, so the periodic pass leaves them alone and the
        // "a frame" case gets its values from the handler alone. The pause saves them all the
        // same.
        MainDataSaver.Instance.Register(new Saver(() => SaveStore.Save("day", 2, "Gift.sav")));
        MainDataSaver.Instance.Register(new Saver(() => SaveStore.Save("coins", 75, "Coins.sav")));

        if (moment == "a pause")
        {
            host.Runtime.NotifyPause(true);
        }
        else
        {
            MainGameUpdater.Instance.UpdateEvent += () =>
            {
                SaveStore.Save("day", 2, "Gift.sav");
                // Comes between the two values on purpose: inside a frame it must not split them
                // into two steps, so "coins" still shares the journal with "day".
                SaveStore.SaveCache();
                SaveStore.Save("coins", 75, "Coins.sav");
            };
            host.Step();
        }
        // The list of changes is complete only when the writes are through.
        FileStore.Current.WaitForWrites();

        // One journal put in place before either file, and each file replaced once, after it.
        var renames = disk
            .Changes.Where(change => change.Operation == "Rename")
            .Select(change => change.NewName)
            .ToList();
        Assert.Equal("Saves.journal", renames[0]);
        Assert.Equal(
            (1, 1, 1),
            (
                renames.Count(name => name == "Saves.journal"),
                renames.Count(name => name == "Gift.sav"),
                renames.Count(name => name == "Coins.sav")
            )
        );
    }

    [Fact]
    public void A_quit_in_the_middle_of_a_frame_writes_what_the_frame_had_handed_over_and_reports_no_failure()
    {
        using var host = GameFixture.Start();
        MainDataSaver.Instance.Register(new Saver(() => SaveStore.Save("coins", 75, "Coins.sav")));
        MainGameUpdater.Instance.UpdateEvent += () =>
        {
            SaveStore.Save("day", 2, "Gift.sav");
            SaveStore.SaveCache();
            // As when the display is lost inside a frame and the game ends from there.
            host.Runtime.NotifyQuit();
        };
        host.Step();

        host.KillAndRestart();
        Assert.Equal((2, 75), (SaveStore.Load("day", "Gift.sav", 0), SaveStore.Load("coins", "Coins.sav", 0)));
    }

    [Fact]
    public void Closing_the_game_saves_every_saver_even_after_one_that_throws()
    {
        using var host = GameFixture.Start();
        // Registered first, so the working saver is reached only if the pass goes on after the
        // exception.
        MainDataSaver.Instance.Register(new Saver(() => throw new InvalidOperationException("Out of order")));
        MainDataSaver.Instance.Register(new Saver(() => SaveStore.Save("score", 5)));

        // Restart closes the game in an orderly way, which runs the savers; KillAndRestart would
        // not show that.
        host.Restart();

        host.ExpectError("Out of order");
        Assert.Equal(5, SaveStore.Load("score", 0));
    }

    [Fact]
    public void The_periodic_pass_goes_on_past_a_saver_that_throws_and_tries_it_again_later()
    {
        using var host = GameFixture.Start();
        var broken = new Saver(() => throw new InvalidOperationException("Out of order")) { IsSaveDataChanged = true };
        var saves = 0;
        var working = new Saver(() => saves++) { IsSaveDataChanged = true };
        MainDataSaver.Instance.Register(broken);
        MainDataSaver.Instance.Register(working);

        host.RunFor(6);

        Assert.Equal(1, saves);
        // A save that succeeds clears the flag, so the second pass skips the working saver. One
        // that throws leaves it set, which is why the broken saver is tried twice.
        Assert.Equal((true, false), (broken.IsSaveDataChanged, working.IsSaveDataChanged));
        // On the first frame, and again five seconds later.
        Assert.Equal(2, host.ExpectError("Out of order"));
    }

    [Fact]
    public void The_periodic_pass_saves_only_what_changed_even_while_the_game_stands_still()
    {
        using var host = GameFixture.Start();
        var saves = 0;
        var saver = new Saver(() => saves++);
        MainDataSaver.Instance.Register(saver);
        // Game time stands at zero from here on, so the pass has to count its seconds by another
        // clock.
        TimeManager.Instance.SetZeroImmediate();
        host.RunFor(6);
        Assert.Equal(0, saves);

        saver.IsSaveDataChanged = true;
        // With five seconds between passes, 11 seconds hold at least two; the count stays at 1
        // because the first clears the flag.
        host.RunFor(11);

        Assert.Equal(1, saves);
    }

    /// <summary>
    /// A saver that runs the given action. It asks to be saved only on a change, and the flag is
    /// raised by the test and lowered by MainDataSaver.
    /// </summary>
    private sealed class Saver(Action save) : IDataSaver
    {
        public bool ShouldSaveOnlyDataChange => true;
        public bool IsSaveDataChanged { get; set; }

        public void SaveData() => save();

        public void LoadData() { }
    }

    /// <summary>A disk whose first write takes a while, so that what follows comes while it is under way.</summary>
    private sealed class SlowFirstWrite(IFileOperations disk) : IFileOperations
    {
        private int _writes;

        public byte[]? Read(string path) => disk.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Counted with Interlocked, as writes can come from different threads; the first one
            // alone sleeps for 300 milliseconds.
            if (Interlocked.Increment(ref _writes) == 1)
                Thread.Sleep(300);
            disk.Write(path, bytes);
        }

        public void Flush(string path) => disk.Flush(path);

        public void Rename(string path, string newPath) => disk.Rename(path, newPath);

        public void Delete(string path) => disk.Delete(path);
    }

    /// <summary>The real disk, counting the times one file is put in place.</summary>
    private sealed class CountingDisk(string fileName) : IFileOperations
    {
        private readonly DiskOperations _disk = new();

        public int Commits { get; private set; }

        public byte[]? Read(string path) => _disk.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes) => _disk.Write(path, bytes);

        public void Flush(string path) => _disk.Flush(path);

        public void Rename(string path, string newPath)
        {
            // A file is put in place by renaming another one to its name, so renames to that name
            // are the commits, while writes and flushes are passed on uncounted.
            if (Path.GetFileName(newPath) == fileName)
                Commits++;
            _disk.Rename(path, newPath);
        }

        public void Delete(string path) => _disk.Delete(path);
    }
}
