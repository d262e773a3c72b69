/*
 * Describes one tweened change of the time scale for TimeManager.SetTimeScale: the target, how
 * long it takes and how it eases.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Core.TimeScaling;

/// <summary>A transition of the time scale.</summary>
public sealed class TimeChangeInfo
{
    private const float SlowMoScale = 0.05f;
    private const float PresetSeconds = 0.5f;

    [Authored]
    public float TimeScale;

    /// <summary>Real seconds.</summary>
    [Authored]
    public float SwitchDuration;

    [Authored]
    public Ease Ease = Ease.OutQuad;

    /// <summary>Used when <see cref="Ease"/> is the custom one.</summary>
    [Authored]
    public Curve SwitchCurve = Curve.Identity;

    /// <summary>
    /// Each access builds a new object, so a caller may change its fields without affecting others.
    /// The Force presets leave SwitchDuration at 0.
    /// </summary>
    public static TimeChangeInfo Default => new() { TimeScale = 1f, SwitchDuration = PresetSeconds };
    public static TimeChangeInfo DefaultForce => new() { TimeScale = 1f };
    public static TimeChangeInfo DefaultSlowMo => new() { TimeScale = SlowMoScale, SwitchDuration = PresetSeconds };
    public static TimeChangeInfo DefaultSlowMoForce => new() { TimeScale = SlowMoScale };
}
