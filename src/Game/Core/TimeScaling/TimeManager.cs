using Quorvane.Engine.Tweens;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Core.TimeScaling;

/// <summary>The only writer of the time scale; keeps the physics step and the maximum delta in proportion to it.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public const float DefaultTimeScale = 1f;
    public const float ZeroTimeScale = 0f;

    private readonly bool _shouldChangeFixedDelta = GameContainer.Instance.ShouldChangeFixedDeltaTimeInTimeManager;
    private Tween? _currentTweener;

    /// <summary>Raised before an immediate change to 0, never by a tweened one.</summary>
    public event Action? OnZeroTimeScaleSet;

    /// <summary>Raised before an immediate change to 1, never by a tweened one.</summary>
    public event Action? OnDefaultTimeScaleSet;

    public float DefaultMaxDeltaTime { get; } = Time.MaximumDelta;
    public float DefaultFixedDeltaTime { get; } = Time.PhysicsStep;
    public float CurrentValue => Time.Scale;

    public float GetTime(bool isUnscaled) => isUnscaled ? Time.RealNow : Time.Now;

    public void SetTimeScale(float newValue)
    {
        if (MathUtils.IsEquals(newValue, DefaultTimeScale))
            OnDefaultTimeScaleSet?.Invoke();
        else if (MathUtils.IsEquals(newValue, ZeroTimeScale))
            OnZeroTimeScaleSet?.Invoke();

        StopAll();
        Set(newValue);
    }

    public void SetTimeScaleImmediate(float value) => SetTimeScale(value);

    public void SetDefaultImmediate() => SetTimeScale(DefaultTimeScale);

    public void SetZeroImmediate() => SetTimeScale(ZeroTimeScale);

    /// <summary>Tweens the scale in real time, after finishing any transition that is under way.</summary>
    public Tween SetTimeScale(TimeChangeInfo changeInfo, Action? callback = null)
    {
        StopAll();
        var tween = Tween.Between(Time.Scale, changeInfo.TimeScale, changeInfo.SwitchDuration, Set).SetUnscaled();
        if (changeInfo.Ease == Ease.Custom)
            tween.SetEase(changeInfo.SwitchCurve);
        else
            tween.SetEase(changeInfo.Ease);
        return _currentTweener = tween.OnComplete(callback);
    }

    public Tween SetDefault(float switchDuration, Action? callback = null) =>
        SetTimeScale(new TimeChangeInfo { TimeScale = DefaultTimeScale, SwitchDuration = switchDuration }, callback);

    /// <summary>Takes a running transition to its end, callback included.</summary>
    public void StopAll()
    {
        _currentTweener?.Kill(complete: true);
        _currentTweener = null;
    }

    private void Set(float scale)
    {
        var isStopped = MathUtils.IsEquals(scale, ZeroTimeScale);
        if (_shouldChangeFixedDelta && !isStopped)
            Time.PhysicsStep = DefaultFixedDeltaTime * scale;
        Time.MaximumDelta = isStopped ? 0f : DefaultMaxDeltaTime * scale;
        Time.Scale = scale;
    }
}
