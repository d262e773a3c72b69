/*
 * Pays through the advertisement manager, and shows a fixed text in place of the numeric value.
 */
using Quorvane.Game.Advertising;

namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>A price of one rewarded video.</summary>
public sealed class SpendForAdSettings : SpendSettingsBase
{
    [Authored]
    internal string _placement = "free_reward_for_ad";

    [Authored]
    internal string _text = "Free";

    protected override ISpendImplementation DefaultImplementation => AdvertisementManager.Instance;

    public override string GetText(float spendValue) => _text;

    public override void TrySpendValue(Action<bool>? callback, float value)
    {
        // Set before the base call, because the spend interface passes on only a callback and a
        // value.
        AdvertisementManager.Instance.NextVideoPlacement = _placement;
        base.TrySpendValue(callback, value);
    }
}
