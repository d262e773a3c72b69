namespace Quorvane.Game.Core.CallLocks;

/// <summary>Names an effect and the real seconds for which one play of it keeps out the next.</summary>
public readonly record struct MulticallInfo(string? Key, float LockTime)
{
    public static MulticallInfo Default => new("", 0.05f);
    public static MulticallInfo CoinsFinishFlyIteraction => new("coins_finish_fly_iteraction", 0.05f);
}
