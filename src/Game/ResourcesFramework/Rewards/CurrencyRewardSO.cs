/*
 * Works out the amount of a currency reward. Collect pays AmountToAdd into the handler and Text
 * shows the same number, so what is displayed matches what is granted.
 */
using System.Globalization;
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Game.ResourcesFramework.Rewards;

/// <summary>An amount of one currency.</summary>
public abstract class CurrencyRewardSO<THandler> : CustomizableRewardSO<THandler, float>, ICurrencyReward
    where THandler : CurrencyHandler<THandler>, new()
{
    [Authored]
    internal float amountToAdd;

    public float Amount => amountToAdd;
    public float AdditionalAmount { get; set; }
    /// <summary>
    /// The multiplier touches only the configured amount: 10 with a multiplier of 2 and an extra of
    /// 5 gives 25, and 12 with 1.1 and no extra gives 13, rounded from 13.2.
    /// </summary>
    public float AmountToAdd => Scalar.RoundToInt(RewardMultiplier * amountToAdd + AdditionalAmount);
    public ICurrencyHandler CurrencyHandler => Handler;

    public override bool CanCollect => true;
    public override float RewardWeight => 0;
    public override string RewardType => RewardTypes.None;
    public override string Text => AmountToAdd.ToString(CultureInfo.InvariantCulture);
    public override float DataForAdd => AmountToAdd;

    /// <summary>Sets the extra so that, with a multiplier of 1, it grants this much.</summary>
    public void SetAmount(float newValue) => AdditionalAmount = newValue - amountToAdd;

    public override string ToString() => amountToAdd.ToString(CultureInfo.InvariantCulture);
}
