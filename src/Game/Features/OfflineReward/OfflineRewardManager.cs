/*
 * Pays for time away at initialisation and announces it later. Initialize turns the minutes away
 * into an amount and collects it at once, so the payment does not depend on the popup.
 * PostInitialize starts the delay, after which TryShowRewardPopup shows the popup, unless
 * LockPopupShow has held it back until UnlockPopupShow.
 */
using System.Runtime.CompilerServices;
using Quorvane.Game.Core.Attributes;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Sessions;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.OfflineReward;

/// <summary>Pays, once a run, for the minutes the player was away, and then tells of it in a popup.</summary>
public sealed class OfflineRewardManager : Singleton<OfflineRewardManager>
{
    private OfflineRewardConfig _config = null!;
    /// <summary>
    /// The amount still to be announced; it falls to 0 once the popup is shown, while PaidAmount
    /// keeps the sum.
    /// </summary>
    private int _rewardAmount;
    private Routine? _pending;

    public bool CanShowPopup { get; set; }
    public bool HasReward => _rewardAmount > 0;

    /// <summary>What was paid for the time away this run.</summary>
    public int PaidAmount { get; private set; }

    public void LockPopupShow()
    {
        if (_rewardAmount <= 0)
            return;
        CanShowPopup = false;
        StopPending();
    }

    public void UnlockPopupShow(bool shouldTryShow)
    {
        if (_rewardAmount <= 0)
            return;
        CanShowPopup = true;
        if (shouldTryShow)
            ShowPopupDelayed();
    }

    public void ShowPopupDelayed()
    {
        // Stops a delay already running, so a repeated call starts the wait anew and only one is
        // pending.
        StopPending();
        _pending = DelayManager.Instance.ExecuteInTime(_config.RewardPopupShowDelay, TryShowRewardPopup);
    }

    public void TryShowRewardPopup()
    {
        StopPending();
        if (!CanShowPopup || _rewardAmount <= 0)
            return;

        ScreensManager.Instance.ShowPopup<OfflineRewardPopup>(
            new OfflineRewardScreenShowInfo { Reward = _config.OfflineReward }
        );
        // Keeps the popup from coming twice; from here on locking and unlocking do nothing.
        _rewardAmount = 0;
    }

    [MethodImpl(OwnFrame.Kept)]
    protected override void Initialize()
    {
        _config = GameManager.Instance.GetConfig<OfflineRewardConfig>();
        var exit = GameExitManager.Instance;
        if (!exit.HasExit)
            return;

        var minutes = (float)exit.OfflineTime.TotalMinutes;
        if (minutes <= _config.OfflineMinutesRange.Min)
            return;

        minutes = _config.OfflineMinutesRange.Clamp(minutes);
        var value = IdleProgressionManager.Instance.GetProgressValue(IdleProgressionType.PassiveIncome);
        // With the default range and multiplier, 200 minutes away count as 120, and a card value
        // of 2.5 pays 120 * 2.5 = 300.
        var amount = (int)MathF.Round(minutes * (value * _config.IncomeMultiplier), MidpointRounding.ToEven);
        _rewardAmount = PaidAmount = amount;
        CanShowPopup = true;
        // Set before Collect, which pays the base amount times this factor.
        _config.OfflineReward.RewardMultiplier = amount;
        _config.OfflineReward.Collect();
    }

    protected override void PostInitialize()
    {
        if (_rewardAmount > 0)
            ShowPopupDelayed();
    }

    private void StopPending()
    {
        _pending?.Stop();
        _pending = null;
    }
}
