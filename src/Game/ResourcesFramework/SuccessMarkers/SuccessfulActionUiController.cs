using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.ResourcesFramework.SuccessMarkers;

/// <summary>A marker that sweeps to and fro over a scale, in real time, until the player stops it.</summary>
public abstract class SuccessfulActionUiController : ScreenComponent
{
    [Authored]
    internal RectTransform _movingTransform = null!;

    [Authored]
    internal SuccessfulActionSettings _settings = null!;

    /// <summary>The seconds that one sweep over the whole scale takes.</summary>
    [Authored]
    internal float _runSpeed = 1;

    [Authored]
    internal Ease _runEase = Ease.Linear;

    [Authored]
    internal float _startRatio = 0.75f;

    /// <summary>Whether the table is in ratios, rather than in the marker's raw values.</summary>
    [Authored]
    internal bool _useRatioForResult = true;

    private Tween? _runTweener;

    public abstract float CurrentRatio { get; }
    public abstract float CurrentValue { get; set; }

    /// <summary>What stopping now would be worth; 0 off the table.</summary>
    public float CurrentResult => Grade?.ResultValue ?? 0;

    private SuccessfulActionInfo? Grade => _settings.TypeForRatio(_useRatioForResult ? CurrentRatio : CurrentValue);

    public override void Show()
    {
        ApplyRatio(_startRatio);
        Run();
    }

    public override void Hide() => StopRunTweener();

    /// <summary>Sweeps on from where it is.</summary>
    public void Run() => SweepTo(CurrentRatio.IsApproximately(1) ? 0 : 1);

    public SuccessfulActionInfo? Stop()
    {
        StopRunTweener();
        return Grade;
    }

    public void StopRunTweener()
    {
        _runTweener?.Kill();
        _runTweener = null;
    }

    public abstract void ApplyRatio(float ratio);

    // The way back is not worked out from the marker, whose position may be read back a hair short of the end.
    private void SweepTo(float target)
    {
        StopRunTweener();
        _runTweener = Tween
            .To(() => CurrentRatio, ApplyRatio, target, MathF.Abs(CurrentRatio - target) * _runSpeed)
            .SetEase(_runEase)
            .SetUnscaled()
            .SetTarget(this)
            .OnComplete(() => SweepTo(1 - target));
    }
}
