/*
 * Binds armour looks to their handler and shows names in capitals by culture-independent rules.
 */
using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>A piece of enemy armour.</summary>
public sealed class ArmorSkinReward : SkinRewardSOBase<ArmorSkinResourceHandler, ArmorSkinInfo>
{
    public override string Text => _skinName.ToUpperInvariant();
}
