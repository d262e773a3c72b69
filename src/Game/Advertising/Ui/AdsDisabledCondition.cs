using Quorvane.Game.Core.Conditions;

namespace Quorvane.Game.Advertising.Ui;

/// <summary>Holds while ads are switched off.</summary>
public sealed class AdsDisabledCondition : CommonConditionBase
{
    protected override bool IsSuccessImpl => AdvertisementManager.Instance.IsAdsDisabled;
}
