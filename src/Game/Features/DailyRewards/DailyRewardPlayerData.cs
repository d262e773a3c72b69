/*
 * Keeps the calendar position and the last claim time in one save file, with both values loaded
 * and saved together.
 */
using Quorvane.Game.Core.Saving;

namespace Quorvane.Game.Features.DailyRewards;

/// <summary>Which reward of the calendar comes next, and when the last was claimed.</summary>
public sealed class DailyRewardPlayerData
{
    public int nextToReceiveIndex;
    /// <summary>
    /// Has to be a field, because DailyRewardManager passes it by ref when it corrects the time.
    /// </summary>
    public DateTime lastReceiveDateTime;

    public void LoadData()
    {
        // With nothing saved, the last claim is put one day back, so a new player counts as not
        // having claimed today.
        lastReceiveDateTime = SaveStore.LoadOrDefault(
            SaveKeys.LAST_RECEIVE_DATE_TIME_KEY,
            SaveKeys.FILE_PATH,
            WallClock.Now.AddDays(-1)
        );
        // A negative saved index is raised to 0, since it is used to index the reward list.
        nextToReceiveIndex = Math.Max(
            0,
            SaveStore.LoadOrDefault(SaveKeys.NEXT_TO_RECEIVE_INDEX_KEY, SaveKeys.FILE_PATH, 0)
        );
    }

    public void SaveData()
    {
        SaveStore.Save(SaveKeys.LAST_RECEIVE_DATE_TIME_KEY, lastReceiveDateTime, SaveKeys.FILE_PATH);
        SaveStore.Save(SaveKeys.NEXT_TO_RECEIVE_INDEX_KEY, nextToReceiveIndex, SaveKeys.FILE_PATH);
    }

    public void DeleteData() => SaveStore.DeleteFile(SaveKeys.FILE_PATH);

    public static class SaveKeys
    {
        public const string FILE_PATH = "DailyRewardPlayerData.sav";
        public const string LAST_RECEIVE_DATE_TIME_KEY = "LAST_RECEIVE_DATE_TIME";
        public const string NEXT_TO_RECEIVE_INDEX_KEY = "NEXT_TO_RECEIVE_INDEX";
    }
}
