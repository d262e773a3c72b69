using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.ChestRoom;

/// <summary>What an element of the room does before a reward is granted; the base grants at once.</summary>
public class ChestRoomElementImplementationBase : Component
{
    public virtual void CollectCurrencyReward(RewardSO reward, Action callback) => callback();

    public void CollectReward(bool isCurrency, RewardSO reward, Action callback)
    {
        if (isCurrency)
            CollectCurrencyReward(reward, callback);
        else
            callback();
    }
}
