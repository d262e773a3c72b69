using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Currencies.Flights;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.RewardUi;

/// <summary>Collects a currency by flying coins to its counter; the balance changes as the first one arrives.</summary>
public sealed class CurrencyRewardUIElement : RewardUIElementBase
{
    /// <summary>It grants its reward whatever it is told.</summary>
    public override void Collect(bool shouldCollectReward)
    {
        var screen = ScreensManager.Instance.GetUniversalScreen<CommonUniversalScreen>();
        if (Reward is not { } reward || screen?.HasPanel(reward.RewardType) != true)
        {
            CompleteCollect(shouldCollectReward: true);
            return;
        }

        screen.PlayCurrencyAnimation(
            reward.RewardType,
            new CurrencyAnimationSpawnInfo { SpawnPosition = ImageTransform.Position },
            animationCallback: () => CompleteCollect(shouldCollectReward: false),
            firstCollideCallback: reward.Collect
        );
    }
}
