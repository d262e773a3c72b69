using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Features.OfflineReward;

/// <summary>What time away pays: minutes counted between two bounds, times the passive-income card.</summary>
public sealed class OfflineRewardConfig : Asset
{
    /// <summary>Its base amount is multiplied by the amount earned; a base of 1 pays exactly that.</summary>
    [Authored]
    public MainCurrencyRewardSO OfflineReward = null!;

    /// <summary>Nothing at or below the least; minutes beyond the most count as the most.</summary>
    [Authored]
    public MinMaxFloat OfflineMinutesRange = new(5f, 120f);

    [Authored]
    public float IncomeMultiplier = 1f;

    /// <summary>Game seconds between the payment and the popup.</summary>
    [Authored]
    public float RewardPopupShowDelay = 1f;
}
