/*
 * Gates vibration requests on a cached player setting and on the device's support, then hands them
 * to the Android invoker. Beyond single impacts it runs two timed forms through DelayManager:
 * loops, which schedule their own next step and are tracked by impact kind, and patterns, which
 * run as a routine that the caller can stop with StopHaptic. The setting is read from the save
 * store in Initialize and kept in step by the IsHapticEnabled setter.
 */
using Quorvane.Engine.Devices;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Core.Haptics;

/// <summary>Plays vibrations, unless the player has switched them off or the device has none.</summary>
public sealed class HapticManager : Singleton<HapticManager>
{
    private const string EnabledSaveKey = "is_haptic_enabled";

    private readonly AndroidHapticInvoker _currentInvoker = new(
        Device.Current.OperatingSystem,
        Device.Current.Vibrator
    );
    private readonly Dictionary<ImpactFeedback, Routine> _loopImpacts = [];
    private bool _isHapticEnabled;

    public bool IsHapticEnabled
    {
        // Reads the store, with true when nothing is saved; playback checks the cached field
        // instead.
        get => SaveStore.LoadOrDefault(EnabledSaveKey, true);
        set
        {
            SaveStore.Save(EnabledSaveKey, value);
            SaveStore.SaveCache();
            _isHapticEnabled = value;
        }
    }

    public bool CanPlayHaptic => _isHapticEnabled && _currentInvoker.IsSupported;

    public void SwitchHapticAvailability() => IsHapticEnabled = !_isHapticEnabled;

    public void Impact(ImpactFeedback feedback)
    {
        if (CanPlayHaptic)
            _currentInvoker.Impact(feedback);
    }

    public void CustomImpact(float amplitude, float frequency)
    {
        if (CanPlayHaptic)
            _currentInvoker.CustomImpact(amplitude, frequency);
    }

    public void Vibrate()
    {
        if (CanPlayHaptic)
            Device.Current.Vibrator.Vibrate();
    }

    /// <summary>Repeats the impact until stopped. There is one loop per kind: a second replaces the first.</summary>
    public void StartImpactLoop(LoopImpactInfo info)
    {
        if (!CanPlayHaptic)
            return;

        StopImpactLoop(info);
        ImpactLoop(info);
    }

    /// <summary>
    /// Finds the loop by its impact kind alone, so the Delay in info need not match the one it was
    /// started with.
    /// </summary>
    public void StopImpactLoop(LoopImpactInfo info)
    {
        if (_loopImpacts.Remove(info.ImpactFeedback, out var pending))
            DelayManager.Instance.StopExecuter(pending);
    }

    public Routine? Play(ComplexHapticInfo info) =>
        CanPlayHaptic ? DelayManager.Instance.ExecuteRoutine(PlayPattern(info)) : null;

    public void Play(ComplexHapticElement complexElement) => Impact(complexElement.Impact);

    public void StopHaptic(Routine? pattern) => DelayManager.Instance.StopExecuter(pattern);

    protected override void Initialize()
    {
        base.Initialize();
        _isHapticEnabled = IsHapticEnabled;
    }

    private void ImpactLoop(LoopImpactInfo info)
    {
        Impact(info.ImpactFeedback);
        // Each step overwrites the entry with the newest routine, so StopImpactLoop cancels the
        // step that is still pending. If haptics are switched off meanwhile, the loop goes on
        // silently.
        _loopImpacts[info.ImpactFeedback] = DelayManager.Instance.ExecuteInTime(info.Delay, () => ImpactLoop(info));
    }

    /// <summary>
    /// Plays at most one element per frame and looks only at the current one. With times 0, 0.5 and
    /// 0.2, the third waits for the second and plays a frame after it. Progress is stored in info,
    /// so one info serves one run at a time.
    /// </summary>
    private IEnumerator<Wait> PlayPattern(ComplexHapticInfo info)
    {
        var clock = TimeManager.Instance;
        var start = clock.GetTime(info.IsUnscaled);
        info.PlayIndex = 0;
        while (info.PlayIndex < info.Elements.Count)
        {
            if (clock.GetTime(info.IsUnscaled) - start >= info.CurrentElement.Time)
            {
                Play(info.CurrentElement);
                info.PlayIndex++;
            }
            yield return Wait.NextFrame;
        }
    }
}
