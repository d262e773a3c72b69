using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Currencies.Flights;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.RewardUi;

/// <summary>
/// Collects a currency by flying coins to its counter; the balance changes as the first one arrives. A reward granted
/// elsewhere, beforehand, only brings its counter up to the balance then.
/// </summary>
public sealed class CurrencyRewardUIElement : RewardUIElementBase
{
    public override void Collect(bool shouldCollectReward)
    {
        var screen = ScreensManager.Instance.GetUniversalScreen<CommonUniversalScreen>();
        if (Reward is not { } reward || screen?.HasPanel(reward.RewardType) != true)
        {
            CompleteCollect(shouldCollectReward);
            ShowBalance(shouldCollectReward);
            return;
        }

        screen.PlayCurrencyAnimation(
            reward.RewardType,
            new CurrencyAnimationSpawnInfo { SpawnPosition = ImageTransform.Position },
            animationCallback: () => CompleteCollect(shouldCollectReward: false),
            firstCollideCallback: shouldCollectReward ? reward.Collect : () => ShowBalance(isCollected: false)
        );
    }

    private void ShowBalance(bool isCollected)
    {
        if (!isCollected && Reward is ICurrencyReward { CurrencyHandler: { } handler })
            handler.RefreshBalance();
    }
}
