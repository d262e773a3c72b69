using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>A sword that can be owned and carried.</summary>
/// <remarks>Unlike a gun's, its name is shown as it is written.</remarks>
public sealed class SwordSkinReward : SkinRewardSOBase<SwordSkinResourceHandler, WeaponSkinInfo>;
