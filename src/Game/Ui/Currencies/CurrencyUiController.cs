/*
 * Ties a panel to the currency behind its reward. Create resolves the reward, Show subscribes and
 * applies the balance at once, and Hide unsubscribes and stops the count. Each update goes through
 * Refresh, which tweens from the last applied value and feeds every step to ApplyNewBalance;
 * subclasses override either to draw. Flights and bounces are handed to the animation controller.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Currencies.Flights;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Currencies;

/// <summary>Follows one currency while its screen is shown, counting toward each new balance.</summary>
public class CurrencyUiController : ScreenComponent
{
    [Authored]
    internal RewardSO _infoReward = null!;

    [Authored]
    internal CurrencyAnimationControllerBase _animationController = null!;

    [Authored]
    internal Transform _root = null!;

    /// <summary>
    /// In real seconds; zero or less applies a new balance without counting.
    /// </summary>
    [Authored]
    internal float _durationOfAccrual = 0.5f;

    private ICurrencyReward? _currencyReward;
    /// <summary>
    /// Includes values applied in mid-count, so the next count starts from where the last one
    /// stopped.
    /// </summary>
    private float _lastBalance;
    private Tween? _changeBalanceTween;

    /// <summary>
    /// Null when the reward is not a currency; Show then follows nothing.
    /// </summary>
    public override void Create() => _currencyReward = _infoReward as ICurrencyReward;

    public override void Show()
    {
        if (_currencyReward?.CurrencyHandler is not { } handler)
            return;

        handler.UpdateBalance += BalanceUpdated;
        Refresh(handler.Balance, isAnimate: false);
    }

    public override void Hide()
    {
        _currencyReward?.CurrencyHandler.UpdateBalance -= BalanceUpdated;
        _changeBalanceTween?.Kill();
    }

    public void PlayCurrencyAnimation(
        CurrencyAnimationSpawnInfo info,
        Action? animationCallback,
        Action? firstCollideCallback
    ) => _animationController.Play(info, animationCallback, firstCollideCallback);

    public void Bounce(Transform? point = null) => _animationController.BounceTargetPoint(point);

    public void SwitchActivity(bool isActive) => _root.Object.SetActive(isActive);

    protected virtual void Refresh(float balance, bool isAnimate)
    {
        // Two counts would write over each other. A count from 100 to 200 that is interrupted at
        // 150 by a balance of 300 goes on from 150 to 300.
        _changeBalanceTween?.Kill();
        if (isAnimate && _durationOfAccrual > 0f)
            _changeBalanceTween = Tween
                .Between(_lastBalance, balance, _durationOfAccrual, ApplyNewBalance)
                .SetUnscaled();
        else
            ApplyNewBalance(balance);
    }

    protected virtual void ApplyNewBalance(float balance) => _lastBalance = balance;

    private void BalanceUpdated(CurrencyUpdateData data) => Refresh(data.NewBalance, isAnimate: true);
}
