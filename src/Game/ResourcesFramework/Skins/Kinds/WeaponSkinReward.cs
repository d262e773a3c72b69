using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>A gun that can be owned and carried.</summary>
public sealed class WeaponSkinReward : SkinRewardSOBase<WeaponSkinResourceHandler, WeaponSkinInfo>
{
    public override string Text => _skinName.ToUpperInvariant();
}
