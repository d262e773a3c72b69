using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.TimeScaling;

namespace Quorvane.Game.Core.Sessions;

/// <summary>Remembers when the game last ran, for the features that pay for time away.</summary>
public sealed class GameExitManager : DataSaverSingleton<GameExitManager>
{
    public const string ExitTimeSaveKey = "exit_time";

    public bool HasExit { get; private set; }

    /// <summary>The local time of the previous run's last save.</summary>
    public DateTime ExitTime { get; private set; }

    public TimeSpan OfflineTime { get; private set; }

    public DateTime ExitTimeSave
    {
        get => SaveStore.LoadOrDefault(ExitTimeSaveKey, WallClock.Now);
        set => SaveStore.Save(ExitTimeSaveKey, value);
    }

    public override void SaveData() => ExitTimeSave = WallClock.Now;

    public override void LoadData()
    {
        HasExit = SaveStore.KeyExists(ExitTimeSaveKey);
        if (HasExit)
        {
            // An exit saved while the clock was ahead counts as now: no time away, rather than a span below zero,
            // as a play time saved below zero counts as none.
            var exitTime = ExitTimeSave;
            StoredTime.BringBackToNow(ref exitTime);
            ExitTime = exitTime;
            OfflineTime = WallClock.Now - ExitTime;
        }
        SaveData();
    }
}
