using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Currencies.Flights;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.RewardUi;

/// <summary>
/// Collects a currency by flying coins to its counter; the balance changes as the first one arrives. A reward granted
/// elsewhere, beforehand, only flies.
/// </summary>
public sealed class CurrencyRewardUIElement : RewardUIElementBase
{
    public override void Collect(bool shouldCollectReward)
    {
        var screen = ScreensManager.Instance.GetUniversalScreen<CommonUniversalScreen>();
        if (Reward is not { } reward || screen?.HasPanel(reward.RewardType) != true)
        {
            CompleteCollect(shouldCollectReward);
            return;
        }

        screen.PlayCurrencyAnimation(
            reward.RewardType,
            new CurrencyAnimationSpawnInfo { SpawnPosition = ImageTransform.Position },
            animationCallback: () => CompleteCollect(shouldCollectReward: false),
            firstCollideCallback: shouldCollectReward ? reward.Collect : null
        );
    }
}
