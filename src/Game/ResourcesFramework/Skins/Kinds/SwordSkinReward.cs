using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>A sword that can be owned and carried.</summary>
public sealed class SwordSkinReward : SkinRewardSOBase<SwordSkinResourceHandler, WeaponSkinInfo>;
