using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>A sword that can be owned and carried.</summary>
public sealed class SwordSkinReward : SkinRewardSOBase<SwordSkinResourceHandler, WeaponSkinInfo>
{
    /// <summary>Written as the guns' names are, since both stand side by side in the shop.</summary>
    public override string Text => _skinName.ToUpperInvariant();
}
