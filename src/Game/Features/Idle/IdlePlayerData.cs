using Quorvane.Game.Core.Saving;

namespace Quorvane.Game.Features.Idle;

/// <summary>The idle cards' levels and the time the passive income was last collected, in a file of their own.</summary>
public sealed class IdlePlayerData
{
    public DateTime lastReceivePassiveIncomeTime;

    public IdlePlayerData() =>
        lastReceivePassiveIncomeTime = SaveStore.LoadOrDefault(
            SaveKeys.LastReceiveIncomeTimeKey,
            SaveKeys.FILE_PATH,
            WallClock.Now
        );

    /// <summary>Read anew every time, never cached.</summary>
    public static int GetStoredLevel(string type) =>
        SaveStore.LoadOrDefault(SaveKeys.IdleLevelKeyPrefix + type, SaveKeys.FILE_PATH, 0);

    /// <summary>Written through at once, so that a level bought is never lost.</summary>
    public static void AddLevel(string type)
    {
        SaveStore.Save(SaveKeys.IdleLevelKeyPrefix + type, GetStoredLevel(type) + 1, SaveKeys.FILE_PATH);
        SaveStore.SaveCache();
    }

    public void SaveData() =>
        SaveStore.Save(SaveKeys.LastReceiveIncomeTimeKey, lastReceivePassiveIncomeTime, SaveKeys.FILE_PATH);

    public static void DeleteData() => SaveStore.DeleteFile(SaveKeys.FILE_PATH);

    public static class SaveKeys
    {
        public const string FILE_PATH = "IdleData.sav";
        public const string IdleLevelKeyPrefix = "idle_level_";
        public const string LastReceiveIncomeTimeKey = "last_receive_income_time";
    }
}
