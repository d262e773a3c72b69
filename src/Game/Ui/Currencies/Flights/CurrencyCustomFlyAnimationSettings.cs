/*
 * Holds the tuning that CurrencyCustomFlyAnimationController reads for a burst: the spread values
 * apply on spawning, the push values once DelayBeforePush has passed.
 */
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>How coins spread out and then fly to their panel. Times are real seconds, rotations degrees.</summary>
public sealed class CurrencyCustomFlyAnimationSettings : CurrencyAnimationSettingsBase
{
    [Authored]
    public CurrencyUiObject CurrencyTemplate = null!;

    /// <summary>
    /// Runs from start to start: with 0.1 here and a push of 1 s, several coins fly together.
    /// </summary>
    [Authored]
    public float DelayBetweenPushObjects;

    [Authored]
    public int CurrencyObjectsCount;

    [Authored]
    public Vector3 StartScale = Vector3.One;

    /// <summary>
    /// The limit either way: 90 allows turns from -90 to 90.
    /// </summary>
    [Authored]
    public float SpreadOutRotation;

    /// <summary>In world units.</summary>
    [Authored]
    public float SpreadOutRadius;

    [Authored]
    public float SpreadOutDuration;

    [Authored]
    public Curve SpreadOutCurve = Curve.Identity;

    [Authored]
    public TweenInfoVector SpreadOutScaleTweenInfo = new();

    /// <summary>
    /// Counted from the launch; if shorter than SpreadOutDuration, it cuts the spread short.
    /// </summary>
    [Authored]
    public float DelayBeforePush;

    [Authored]
    public float PushDuration;

    [Authored]
    public float PushObjectRotation;

    [Authored]
    public Curve XTransformCurve = Curve.Identity;

    [Authored]
    public Curve YTransformCurve = Curve.Identity;

    [Authored]
    public Curve ScaleCurve = Curve.Identity;
}
