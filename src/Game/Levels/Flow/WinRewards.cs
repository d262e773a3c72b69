using System.Runtime.CompilerServices;
using Quorvane.Game.Core.Attributes;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Levels.Records;
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Game.Levels.Flow;

/// <summary>
/// A win's coins are saved with the win and paid once: by the win screen, or at the next start when the game ended
/// before the screen paid. The win and the balance lie in different files, and a kill can fall between their writes,
/// so the balance is saved with the number of the last win that it paid.
/// </summary>
public static class WinRewards
{
    public const string SaveKey = "pending_win_reward";

    private static WinReward Saved => SaveStore.LoadOrDefault(SaveKey, WinReward.None);

    /// <summary>
    /// Numbers the win just made and saves its coins. Called in the frame that saves the win's completion, so that
    /// both go to the disk in one write.
    /// </summary>
    public static WinReward Keep(int coins)
    {
        var last = Math.Max(Saved.Serial, MainMoneyHandler.Instance.PaidWinSerial);
        var reward = new WinReward(last + 1, coins);
        SaveStore.MarkToSave(SaveKey, reward);
        return reward;
    }

    /// <summary>Pays the win's coins times the multiplier; false when the balance holds them already.</summary>
    [MethodImpl(OwnFrame.Kept)]
    public static bool Pay(WinReward reward, float multiplier) =>
        MainMoneyHandler.Instance.PayWin(reward.Serial, reward.Coins * multiplier);

    /// <summary>Pays the last win saved unless the balance holds it: the game ended before the win screen paid.</summary>
    public static bool PayLeftOver() => Pay(Saved, 1f);
}
