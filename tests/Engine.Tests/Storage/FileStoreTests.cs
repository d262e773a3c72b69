/*
 * Checks what the store promises for a single file: a commit is all or nothing, data are flushed
 * before a rename, errors are told apart, names stay inside the data folder and background writes
 * keep their order. Each test makes its own TestHost, writes through Commit or CommitInBackground
 * and reads through Stored. KillAndRestart comes before a read that must be answered from the
 * disk. FailingDisk makes a chosen change fail or lists the operations for inspection.
 */
using Quorvane.Engine.Storage;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Storage;

public sealed class FileStoreTests
{
    private static readonly FileSettings Settings = new("Test.sav");

    /// <summary>
    /// Opens the file on each use, so a read after a restart goes to the store that is current
    /// then.
    /// </summary>
    private static StoredFile Stored => FileStore.Current.Open(Settings)!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_step_of_a_commit_fails_the_file_is_wholly_old_or_wholly_new(bool inBackground)
    {
        // Each round fails one change later than the last, until a commit gets through and the
        // test returns.
        for (var failingChange = 0; ; failingChange++)
        {
            using var host = new TestHost();
            // The later commit leaves out "untouched", so its 7 shows that a commit keeps keys it
            // does not mention.
            Commit(("first", 1), ("second", 1), ("untouched", 7));
            var disk = new FailingDisk { FailingChange = failingChange };
            FileStore.Current.Operations = disk;

            var failure = inBackground
                ? CommitInBackground(host, ("first", 2), ("second", 2))
                : Record.Exception(() => Commit(("first", 2), ("second", 2)));

            int[] expected = failure is null ? [2, 2, 7] : [1, 1, 7];
            // Read once in the running program and once after a restart, so the store's view and
            // the disk must agree after a failure too.
            Assert.Equal(expected, ReadAll());
            host.KillAndRestart();
            Assert.Equal(expected, ReadAll());
            if (failure is null)
            {
                // The successful commit made exactly as many changes as there were failed rounds,
                // so each change was tried; the next check rules out a commit that never touched
                // the disk.
                Assert.Equal(failingChange, disk.Changes);
                Assert.NotEqual(0, failingChange);
                return;
            }
            Assert.IsType<IOException>(failure);
        }

        static int[] ReadAll() =>
            [Stored.Read<int>("first"), Stored.Read<int>("second"), Stored.Read<int>("untouched")];
    }

    [Theory]
    [InlineData("commit")]
    [InlineData("commit over a damaged file")]
    [InlineData("commit in the background")]
    [InlineData("commit in the background over a damaged file")]
    [InlineData("replace a damaged file")]
    [InlineData("keep a copy beside")]
    public void What_is_written_is_flushed_to_the_disk_before_it_is_renamed_into_place(string change)
    {
        using var host = new TestHost();
        Commit(("first", 1));
        // Overwrites the good file with text that breaks off inside a string.
        if (change.Contains("damaged"))
            File.WriteAllText(Path.Combine(host.DataFolder, Settings.Path), "{ \"first\": { \"ty");
        // The restart makes the store meet the file afresh, and the recording disk comes after it
        // so that its journal holds only the operation under test.
        host.KillAndRestart();
        var disk = new FailingDisk();
        FileStore.Current.Operations = disk;

        switch (change)
        {
            case "replace a damaged file":
                FileStore.Current.ReplaceDamaged(Settings);
                break;
            case "keep a copy beside":
                FileStore.Current.KeepCopyBeside(Settings);
                break;
            case "commit in the background" or "commit in the background over a damaged file":
                Assert.Null(CommitInBackground(host, ("first", 2)));
                break;
            default:
                Commit(("first", 2));
                break;
        }

        // Replays the recorded steps and holds the files written but not yet flushed. A second
        // write puts a file back in the set, and a file that was only moved passes.
        var unflushed = new HashSet<string>();
        foreach (var step in disk.Journal)
        {
            // The second word is the file acted on; for a rename that is the source, as in "Rename
            // Test.sav.tmp Test.sav".
            var (operation, file) = (step.Split(' ')[0], step.Split(' ')[1]);
            if (operation == "Write")
                unflushed.Add(file);
            else if (operation == "Flush")
                unflushed.Remove(file);
            else if (operation == "Rename")
                Assert.False(unflushed.Contains(file), $"Renamed before its data were flushed: {step}");
        }
        // Something was put in place, or there would be nothing to hold to the rule.
        Assert.Contains(disk.Journal, step => step.StartsWith("Rename ") && step.Split(' ')[1].EndsWith(".tmp"));
    }

    [Fact]
    public void A_wrong_type_and_a_damaged_file_are_different_errors()
    {
        using var host = new TestHost();
        Commit(("count", 3));
        // The file is sound and only the type asked for is wrong, so opening works and Read
        // throws.
        Assert.Throws<InvalidOperationException>(() => Stored.Read<float>("count"));

        File.WriteAllText(Path.Combine(host.DataFolder, Settings.Path), "{ \"count\": { \"ty");
        host.KillAndRestart();
        // Here opening itself throws, before any key is asked for.
        Assert.Throws<FormatException>(() => Stored);
    }

    [Fact]
    public void A_map_keeps_its_order_and_a_non_finite_number_spoils_only_its_own_key()
    {
        using var host = new TestHost();
        // The keys are in neither rising nor falling order, so sorting could not produce the
        // expected sequence.
        var map = new Dictionary<string, int>
        {
            ["z"] = 1,
            ["a"] = 2,
            ["m"] = 3,
        };
        // The NaN does not stop the commit: the map beside it stays readable, and the error comes
        // when "broken" is read.
        Commit(("map", map), ("broken", float.NaN));

        host.KillAndRestart();

        Assert.Equal(["z", "a", "m"], Stored.Read<Dictionary<string, int>>("map").Keys);
        Assert.Throws<InvalidOperationException>(() => Stored.Read<float>("broken"));
    }

    /// <summary>
    /// A path that climbs out, an absolute path and an empty name are each refused on opening,
    /// before anything is written.
    /// </summary>
    [Theory]
    [InlineData("../Outside.sav")]
    [InlineData("/tmp/Outside.sav")]
    [InlineData("")]
    public void A_file_name_cannot_leave_the_data_folder(string name)
    {
        using var host = new TestHost();
        Assert.Throws<ArgumentException>(() => FileStore.Current.Open(new FileSettings(name)));
    }

    [Fact]
    public void Writes_sent_to_the_background_land_in_order_on_a_fixed_frame()
    {
        using var host = new TestHost();
        var first = FileStore.Current.CommitInBackground(Settings, Values(("count", 1), ("kept", 7)));
        // Sent before the first write has landed. The result (2, 7) needs both in order: reversed,
        // count would be 1, and without merging, "kept" would be lost.
        var second = FileStore.Current.CommitInBackground(Settings, Values(("count", 2)));

        // Neither may land after one frame and both must after two, however quickly the background
        // work is done.
        host.Step(1);
        Assert.False(first.IsCompleted || second.IsCompleted);
        host.Step(1);
        Assert.True(first.IsCompletedSuccessfully && second.IsCompletedSuccessfully);

        host.KillAndRestart();
        Assert.Equal((2, 7), (Stored.Read<int>("count"), Stored.Read<int>("kept")));
    }

    private static Exception? CommitInBackground(TestHost host, params (string Key, object Value)[] values)
    {
        var write = FileStore.Current.CommitInBackground(Settings, Values(values));
        host.Step(2);
        Assert.True(write.IsCompleted, "A write in the background did not land two frames later.");
        // Null when the write succeeded, otherwise the cause taken out of the task's
        // AggregateException, so callers can treat it like the result of Record.Exception.
        return write.Exception?.InnerException;
    }

    private static void Commit(params (string Key, object Value)[] values) =>
        FileStore.Current.Commit(Settings, Values(values));

    /// <summary>
    /// The values arrive boxed as object, so the type to store is taken from the value itself: 3 is
    /// stored as int and float.NaN as float.
    /// </summary>
    private static KeyValuePair<string, StoredValue>[] Values(params (string Key, object Value)[] values) =>
        [.. values.Select(pair => KeyValuePair.Create(pair.Key, StoredValue.Of(pair.Value.GetType(), pair.Value)))];
}
