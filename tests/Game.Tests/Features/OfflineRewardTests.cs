/*
 * Checks the reward for time spent away: how much it pays and when its popup may show. Both tests
 * put an exit time in the past into the save store and only then touch OfflineRewardManager, which
 * works out the reward from it. Offline sets the bounds and the popup delay, and Upgrades sets the
 * pay per minute.
 */
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Sessions;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Features.OfflineReward;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Tests.Features;

public sealed class OfflineRewardTests
{
    /// <summary>
    /// Exactly five minutes pay nothing, so the lower bound itself is left out, while 5.5 × 2 gives
    /// 11. 300 minutes are cut to 120 and pay 240. The last two rows pin the rounding of halves to
    /// the even number: 2.5 pays 2 and 3.5 pays 4.
    /// </summary>
    [Theory]
    [InlineData(5.0, 2f, 0)]
    [InlineData(5.5, 2f, 11)]
    [InlineData(300.0, 2f, 240)]
    [InlineData(6.25, 0.4f, 2)]
    [InlineData(8.75, 0.4f, 4)]
    public void Time_away_pays_its_minutes_times_the_away_income_card_within_bounds(
        double minutesAway,
        float perMinute,
        int paid
    )
    {
        using var host = Features.Start(() => [Upgrades(perMinute), Offline()]);
        SaveStore.Save(GameExitManager.ExitTimeSaveKey, WallClock.Now.AddMinutes(-minutesAway));
        SaveStore.SaveCache();

        // Used only to bring the manager to life, now that the exit time is stored.
        OfflineRewardManager.Instance.DummyCall();

        // The coins are in the balance already, while HasReward still reports a reward to show.
        Assert.Equal(paid, MainMoneyHandler.Instance.Balance);
        Assert.Equal(paid > 0, OfflineRewardManager.Instance.HasReward);
    }

    [Fact]
    public void A_locked_popup_waits_for_its_unlock()
    {
        using var host = Features.Start(() => [Upgrades(2f), Offline()]);
        SaveStore.Save(GameExitManager.ExitTimeSaveKey, WallClock.Now.AddMinutes(-30));
        SaveStore.SaveCache();
        var offline = OfflineRewardManager.Instance;

        offline.LockPopupShow();
        // Waits past the popup delay of one second, so that only the lock can be holding the popup
        // back.
        host.RunFor(2f);
        Assert.True(offline.HasReward);

        offline.UnlockPopupShow(shouldTryShow: false);
        offline.TryShowRewardPopup();
        Assert.False(offline.HasReward);
        // The run has no such screen, so the attempt to show it appears as one logged error. The
        // waiting reward is cleared all the same.
        Assert.Equal(1, host.ExpectError("Can't find screen OfflineRewardPopup"));
    }

    private static OfflineRewardConfig Offline() =>
        new()
        {
            OfflineReward = new MainCurrencyRewardSO { amountToAdd = 1 },
            OfflineMinutesRange = new(5f, 120f),
            RewardPopupShowDelay = 1f,
        };

    private static IdleProgressionConfig Upgrades(float perMinute) =>
        new()
        {
            Configs =
            [
                new IdleProgressionConfigInfoBase
                {
                    Type = IdleProgressionType.PassiveIncome,
                    SpendSettings = new SpendMainValueSettingsBase(),
                    PriceCurve = Curve.Constant(10f),
                    ValueCurve = Curve.Constant(perMinute),
                    IsInfinityProgression = true,
                },
            ],
        };
}
