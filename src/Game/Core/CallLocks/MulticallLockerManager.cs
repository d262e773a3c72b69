using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Core.CallLocks;

/// <summary>Keeps an effect that many things trigger together from playing many times over.</summary>
public sealed class MulticallLockerManager : Singleton<MulticallLockerManager>
{
    private readonly Dictionary<string, Routine> _currentRunLockers = [];

    /// <summary>False while the key is locked; otherwise locks it. An empty key never locks.</summary>
    public bool TryPlay(MulticallInfo info)
    {
        if (string.IsNullOrEmpty(info.Key))
            return true;
        if (_currentRunLockers.ContainsKey(info.Key))
            return false;

        // A lock time within the float tolerance of 0 locks nothing.
        if (info.LockTime > 0f && !info.LockTime.IsApproximately(0f))
            Lock(info.Key, info.LockTime);
        return true;
    }

    private void Lock(string key, float seconds) =>
        _currentRunLockers[key] = DelayManager.Instance.ExecuteInTimeUnscaled(
            seconds,
            () => _currentRunLockers.Remove(key)
        );
}
