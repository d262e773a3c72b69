namespace Quorvane.Game.Core.CallLocks;

/// <summary>The short way to <see cref="MulticallLockerManager.TryPlay"/>.</summary>
public static class MulticallLockerUtils
{
    public static bool TryPlay(this MulticallInfo info) => MulticallLockerManager.Instance.TryPlay(info);
}
