using Quorvane.Engine.Storage;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

public class SavingTests
{
    [Fact]
    public void A_value_is_read_back_at_once_and_on_disk_a_frame_later()
    {
        using var host = GameFixture.Start();
        SaveStore.Save("score", 5);
        Assert.Equal(5, SaveStore.Load("score", 0));
        Assert.False(SaveStore.KeyExists("score"));

        host.Step(2);
        host.KillAndRestart();

        Assert.Equal(5, SaveStore.Load("score", 0));
    }

    [Fact]
    public void Values_wait_out_a_full_disk_and_are_written_once_there_is_room()
    {
        using var host = GameFixture.Start();
        var disk = new FailingDisk { IsFull = true };
        FileStore.Current.Operations = disk;
        SaveStore.Save("score", 5);
        host.Step(2);
        host.ExpectError("No disk space!");
        Assert.Equal(5, SaveStore.Load("score", 0));

        disk.IsFull = false;
        host.RunFor(6);
        host.KillAndRestart();

        Assert.Equal(5, SaveStore.Load("score", 0));
    }

    [Fact]
    public void A_file_that_throws_does_not_keep_the_others_from_being_written()
    {
        using var host = GameFixture.Start();
        SaveStore.Save("unwritable", typeof(int), "First.sav");
        SaveStore.Save("score", 5, "Second.sav");

        SaveStore.SaveCache();
        host.KillAndRestart();

        host.ExpectError(nameof(NotSupportedException));
        Assert.Equal(5, SaveStore.Load("score", "Second.sav", 0));
    }

    [Fact]
    public void Closing_the_game_saves_every_saver_even_after_one_that_throws()
    {
        using var host = GameFixture.Start();
        MainDataSaver.Instance.Register(new Saver(() => throw new InvalidOperationException("Out of order")));
        MainDataSaver.Instance.Register(new Saver(() => SaveStore.Save("score", 5)));

        host.Restart();

        host.ExpectError("Out of order");
        Assert.Equal(5, SaveStore.Load("score", 0));
    }

    [Fact]
    public void The_periodic_pass_saves_only_what_changed_even_while_the_game_stands_still()
    {
        using var host = GameFixture.Start();
        var saves = 0;
        var saver = new Saver(() => saves++);
        MainDataSaver.Instance.Register(saver);
        TimeManager.Instance.SetZeroImmediate();
        host.RunFor(6);
        Assert.Equal(0, saves);

        saver.IsSaveDataChanged = true;
        host.RunFor(11);

        Assert.Equal(1, saves);
    }

    private sealed class Saver(Action save) : IDataSaver
    {
        public bool ShouldSaveOnlyDataChange => true;
        public bool IsSaveDataChanged { get; set; }

        public void SaveData() => save();

        public void LoadData() { }
    }
}
