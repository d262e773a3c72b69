/*
 * Equips a tank's one authored weapon on Initialize, through Equip, which forces the swap so that
 * no animation plays.
 */
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Game.Weapons.Holders;

/// <summary>Holds a tank's cannon.</summary>
public sealed class TankWeaponController : WeaponControllerBase
{
    [Authored]
    internal WeaponSkinReward _weapon = null!;

    public override void Initialize()
    {
        base.Initialize();
        Equip(_weapon);
    }
}
