/*
 * Commits two files in one step, stops the disk at a chosen change and checks after a restart that
 * both are old or both new. FailingDisk stands in for the store's disk operations, fails on demand
 * and lists the operations it was given. Change and Values build the data, CommitTogether and
 * HandOverInOneFrame are the two ways to send it, and Read fetches the number back. Further tests
 * fix the order of disk operations and the handling of a bad journal.
 */
using Quorvane.Engine.Storage;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Storage;

/// <summary>What one frame hands over to several files reaches the disk as one step: all of it, or none.</summary>
public sealed class FileStepTests
{
    private static readonly FileSettings Coins = new("Coins.sav");
    private static readonly FileSettings Gift = new("Gift.sav");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_of_two_files_stopped_at_any_change_of_the_disk_is_wholly_there_or_not_at_all_at_the_next_start(
        bool handedOverInAFrame
    )
    {
        var finishedByTheNextStart = 0;
        // Has no upper bound: each round lets one more change succeed, and the round in which
        // nothing fails returns.
        for (var failingChange = 0; ; failingChange++)
        {
            using var host = new TestHost();
            // Both files get the value 1 before the failing disk is installed, so these writes are
            // not counted as changes.
            FileStore.Current.Commit([Change(Coins, 1), Change(Gift, 1)]);
            var disk = new FailingDisk { FailingChange = failingChange };
            FileStore.Current.Operations = disk;

            var stopped = handedOverInAFrame ? HandOverInOneFrame(host) : CommitTogether();
            // The program stops where the disk refused: nothing more is written in this run.
            host.KillAndRestart();

            var kept = (Read(Coins), Read(Gift));
            Assert.True(kept is (1, 1) or (2, 2), $"Stopped at change {failingChange}, the files held {kept}.");
            // New values after a stop mean that the restart completed the step.
            if (stopped is not null && kept == (2, 2))
                finishedByTheNextStart++;
            Assert.False(File.Exists(Path.Combine(host.DataFolder, SaveJournal.FileName)), "The journal was left.");
            if (stopped is null)
            {
                // A step that passes has made exactly failingChange changes. With n changes,
                // rounds 0 to n - 1 have each stopped at one of them and round n ends the test, so
                // none was skipped.
                Assert.Equal(failingChange, disk.Changes);
                // Some stops fell after the journal was in place and before both files were: the next start finished them.
                Assert.True(finishedByTheNextStart >= 2, $"{finishedByTheNextStart} stops were finished at the start.");
                return;
            }
            Assert.IsType<IOException>(stopped);
        }
    }

    [Fact]
    public void Changes_of_one_frame_are_one_step_and_the_journal_is_flushed_before_any_file_is_replaced()
    {
        using var host = new TestHost();
        var disk = new FailingDisk();
        FileStore.Current.Operations = disk;

        Assert.Null(HandOverInOneFrame(host));

        var steps = disk.Journal;
        var journalInPlace = steps.IndexOf($"Rename {SaveJournal.FileName}.tmp {SaveJournal.FileName}");
        Assert.True(journalInPlace >= 0, string.Join(", ", steps));
        // IndexOf gives -1 for a missing flush, which would count as earlier than the rename;
        // hence the test for at least 0.
        Assert.True(
            steps.IndexOf($"Flush {SaveJournal.FileName}.tmp") is >= 0 and var flushed && flushed < journalInPlace
        );
        Assert.True(steps.IndexOf("Rename Coins.sav.tmp Coins.sav") > journalInPlace);
        Assert.True(steps.IndexOf("Rename Gift.sav.tmp Gift.sav") > journalInPlace);
        // The journal must go last: without it, a stop between the two renames could not be
        // completed at the next start.
        Assert.Equal($"Delete {SaveJournal.FileName}", steps[^1]);
    }

    [Fact]
    public void A_file_alone_in_its_step_is_replaced_without_a_journal()
    {
        using var host = new TestHost();
        var disk = new FailingDisk();
        FileStore.Current.Operations = disk;

        FileStore.Current.Commit([Change(Coins, 2)]);

        // A single rename already switches from old to new, so there is nothing for a journal to
        // tie together.
        Assert.Equal(["Write Coins.sav.tmp", "Flush Coins.sav.tmp", "Rename Coins.sav.tmp Coins.sav"], disk.Journal);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("names a file outside the folder")]
    public void A_journal_that_is_not_whole_or_not_ours_is_dropped_and_the_files_stay_as_they_were(string journal)
    {
        using var host = new TestHost();
        FileStore.Current.Commit([Change(Coins, 1), Change(Gift, 1)]);
        // Both cases start from a well-formed journal. One then loses its last five bytes, the
        // other stays whole but names a path that climbs out of the data folder.
        var whole = SaveJournal.Encode([
            KeyValuePair.Create(journal == "cut short" ? Coins.Path : "../Coins.sav", (byte[]?)[1, 2, 3]),
            KeyValuePair.Create(Gift.Path, (byte[]?)null),
        ]);
        var path = Path.Combine(host.DataFolder, SaveJournal.FileName);
        File.WriteAllBytes(path, journal == "cut short" ? whole[..^5] : whole);

        // The journal is dealt with at the start, so it takes a restart to have it read.
        host.KillAndRestart();

        Assert.Equal((1, 1), (Read(Coins), Read(Gift)));
        Assert.False(File.Exists(path));
        // The file that the climbing path leads to must not have been created.
        Assert.False(File.Exists(Path.Combine(host.DataFolder, "..", "Coins.sav")));
        Assert.Contains(host.LogEntries, entry => entry.Message.Contains("was not whole and is dropped"));
    }

    private static Exception? CommitTogether() =>
        Record.Exception(() => FileStore.Current.Commit([Change(Coins, 2), Change(Gift, 2)]));

    // Two hand-overs in one frame, by a system that runs inside it, as the game's savers do.
    private static Exception? HandOverInOneFrame(TestHost host)
    {
        var inFrame = Runtime.Set(new InFrame());
        Task? landing = null;
        inFrame.Work = () =>
        {
            // The task of the first hand-over is not kept; both belong to one step, so the second
            // task tells the outcome.
            FileStore.Current.CommitInBackground(Coins, Values(2));
            landing = FileStore.Current.CommitInBackground(Gift, Values(2));
        };
        // The first step runs Work, the others give the background write time to land.
        host.Step(3);
        Assert.True(landing is { IsCompleted: true }, "The frame's step did not land.");
        // A task wraps its failure in an AggregateException, so the inner one is the disk's own;
        // null means success.
        return landing!.Exception?.InnerException;
    }

    private static int Read(FileSettings settings) => FileStore.Current.Open(settings)!.Read<int>("n");

    /// <summary>
    /// The cast is needed because KeyValuePair is a struct without variance: a pair holding an
    /// array does not convert to a pair holding an IEnumerable.
    /// </summary>
    private static KeyValuePair<FileSettings, IEnumerable<KeyValuePair<string, StoredValue>>> Change(
        FileSettings settings,
        int value
    ) => KeyValuePair.Create(settings, (IEnumerable<KeyValuePair<string, StoredValue>>)Values(value));

    private static KeyValuePair<string, StoredValue>[] Values(int value) =>
        [KeyValuePair.Create("n", StoredValue.Of(typeof(int), value))];

    private sealed class InFrame : IFrameSystem
    {
        public Action? Work;

        public FramePhase Phase => FramePhase.Tweens;

        public void Update()
        {
            Work?.Invoke();
            // Cleared after its run, since the host steps more than once and the hand-over must
            // happen in just one frame.
            Work = null;
        }
    }
}
