using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.CallLocks;

namespace Quorvane.Game.Core.Haptics;

/// <summary>A vibration with a sound, played at most once per key within a lock time.</summary>
public sealed class GameImpactInfo
{
    [Authored]
    internal ImpactFeedback _haptic = ImpactFeedback.None;

    [Authored]
    internal AudioSystemUnit? _sfxUnit;

    [Authored]
    internal MulticallInfo _multicall = MulticallInfo.Default;

    public void Impact()
    {
        if (!MulticallLockerManager.Instance.TryPlay(_multicall))
            return;

        HapticManager.Instance.Impact(_haptic);
        if (_sfxUnit is not null)
            SfxAudioSystem.Instance.Play(_sfxUnit);
    }
}
