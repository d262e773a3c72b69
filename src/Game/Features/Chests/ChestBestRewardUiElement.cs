using Quorvane.Game.ResourcesFramework.RewardUi;

namespace Quorvane.Game.Features.Chests;

/// <summary>Given a chest, shows the best prize that the chest may hold rather than the chest itself.</summary>
public sealed class ChestBestRewardUiElement : RewardUIElementBase
{
    public override void Refresh()
    {
        if (Reward is not ChestReward { BestReward.Reward: { } best })
        {
            base.Refresh();
            return;
        }

        _rewardText?.Text = best.Text;
        _rewardImage.Sprite = best.Sprite;
    }
}
