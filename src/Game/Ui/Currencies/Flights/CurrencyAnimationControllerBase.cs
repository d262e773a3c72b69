using Quorvane.Engine.Tweens;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>Brings a collected reward to its panel, in real time.</summary>
public abstract class CurrencyAnimationControllerBase : Component
{
    [Authored]
    internal CurrencyAnimationSettingsBase _animationInfo = null!;

    [Authored]
    internal Transform _targetCurrencyPoint = null!;

    private Tween? _scaleTargetTween;

    public Transform TargetCurrencyPoint
    {
        get => _targetCurrencyPoint;
        set => _targetCurrencyPoint = value;
    }

    public void Play(CurrencyAnimationSpawnInfo info, Action? animationCallback, Action? firstCollideCallback)
    {
        if (info.ShouldBlockUi)
            ScreensManager.Instance.BlockUi(ScreenBlockType.Default);

        var flight = new CurrencyFlight(info, animationCallback, firstCollideCallback);
        if (!TryLaunch(flight))
            flight.Finish();
    }

    /// <summary>Bounces the point, or the panel's icon. A running bounce is not restarted.</summary>
    public virtual void BounceTargetPoint(Transform? point = null)
    {
        if (_scaleTargetTween is { IsActive: true })
            return;

        _scaleTargetTween = (point ?? _targetCurrencyPoint)
            .TweenScale(new Vector3(_animationInfo.TargetInteractScale), _animationInfo.TargetInteractDuration)
            .SetEase(_animationInfo.TargetInteractCurve)
            .SetUnscaled();
    }

    /// <summary>Returns false when there is nothing to fly.</summary>
    protected abstract bool TryLaunch(CurrencyFlight flight);
}
