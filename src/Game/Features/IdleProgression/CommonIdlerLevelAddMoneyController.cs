/*
 * Pays coins during a level from two sources, taps and a timed loop, and announces each payout.
 * Initialize sets the income multiplier and subscribes to taps and upgrades, StartLevel starts the
 * loop, and Dispose, which FinishLevel calls, undoes both. Both sources end in Pay, which collects
 * the reward and then passes its amount to ShowIncome.
 */
using Quorvane.Game.Core;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.Features.IdleProgression;

/// <summary>Pays coins for every tap and every idle period, scaled by the in-game income card, and shows each payout.</summary>
public sealed class CommonIdlerLevelAddMoneyController
    : Component,
        ILevelComponent,
        IFullInititable,
        ICommonAddMoneyController
{
    [Authored]
    internal MainCurrencyRewardSO _tapReward = null!;

    [Authored]
    internal MainCurrencyRewardSO _idleReward = null!;

    /// <summary>Seconds between idle payouts; 0 or less pays none.</summary>
    [Authored]
    internal float _idleRewardDelay = 1f;

    [Authored]
    internal IncomeColors _rewardColor = new(Color.White, Color.White);

    [Authored]
    internal MinMaxFloat _valueIntervalForColor = new(1f, 100f);

    [Authored]
    internal CommonIdlerLevelInputController _inputController = null!;

    [Authored]
    internal bool _isShowIncomeInIngame = true;

    [Authored]
    internal AnimatedNumberInfoUiElement? _animatedNumberTemplate;

    [Authored]
    internal Transform? _spawnIncomePoint;

    private Routine? _idle;

    public event Action<string, Color>? OnMoneyAdd;

    public void Initialize()
    {
        // The upgrade event only tells of later changes, so the value already reached is read
        // here.
        SetMultiplier(IdleProgressionManager.Instance.GetProgressValue(IdleProgressionType.IngameIncome));
        _inputController.OnTapEvent += Tapped;
        IdleProgressionManager.Instance.OnUpgradeEvent += Upgraded;
    }

    public void StartLevel()
    {
        if (_idleRewardDelay > 0f)
            _idle = StartRoutine(PayIdle());
    }

    public void FinishLevel(CommonLevelFinishInfo info) => Dispose();

    /// <summary>
    /// Can run twice without harm, as after FinishLevel: removing an absent handler does nothing,
    /// and the routine is cleared once stopped.
    /// </summary>
    public void Dispose()
    {
        _inputController.OnTapEvent -= Tapped;
        IdleProgressionManager.Instance.OnUpgradeEvent -= Upgraded;
        _idle?.Stop();
        _idle = null;
    }

    /// <summary>
    /// Taps and idle payouts share one multiplier, so an income upgrade raises both.
    /// </summary>
    private void SetMultiplier(float value) => _tapReward.RewardMultiplier = _idleReward.RewardMultiplier = value;

    private void Upgraded(IdleProgressionType type, float value)
    {
        if (type == IdleProgressionType.IngameIncome)
            SetMultiplier(value);
    }

    private void Tapped() => Pay(_tapReward);

    private IEnumerator<Wait> PayIdle()
    {
        while (true)
        {
            // The wait comes first, so the first payout falls one full delay after the level
            // starts.
            yield return Wait.Seconds(_idleRewardDelay);
            Pay(_idleReward);
        }
    }

    private void Pay(MainCurrencyRewardSO reward)
    {
        reward.Collect();
        ShowIncome(reward.AmountToAdd);
    }

    private void ShowIncome(float value)
    {
        var text = value.BigNumberToString(1000f);
        var range = _valueIntervalForColor;
        // Places the value within the colour interval: from 1 to 100, a payout of 50.5 gives 0.5.
        // Values outside give shares below 0 or above 1, passed on as they are. An interval
        // narrower than 0.001 counts as 1, which avoids dividing by zero.
        var share = MathF.Abs(range.Max - range.Min) < 0.001f ? 1f : (value - range.Min) / (range.Max - range.Min);
        var color = _rewardColor.Evaluate(share);
        // The floating number needs the setting, a template and a current level with a canvas
        // root; lacking one of these skips only the number, not the payout.
        if (
            _isShowIncomeInIngame
            && _animatedNumberTemplate is not null
            && Levels.Framework.CommonLevelsManager.HasInstance
            && Levels.Framework.CommonLevelsManager.Instance.CurrentLevel?.CanvasUiSpawnObjectsRoot is { } root
        )
        {
            var number = PoolManager
                .Instance.GetFromPool(_animatedNumberTemplate.Object, root)
                .Get<AnimatedNumberInfoUiElement>()!;
            if (_spawnIncomePoint is not null)
                number.SetupForTransform(_spawnIncomePoint);
            number.Initialize(text, color);
        }
        // Raised even when no number was spawned, so listeners can show the income their own way.
        OnMoneyAdd?.Invoke(text, color);
    }
}
