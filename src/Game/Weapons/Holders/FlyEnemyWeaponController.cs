using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Game.Weapons.Holders;

/// <summary>Holds the gun of a flying enemy, if it has one.</summary>
public sealed class FlyEnemyWeaponController : WeaponControllerBase
{
    [Authored]
    internal WeaponSkinReward? _startWeapon;

    public override void Initialize()
    {
        base.Initialize();
        Equip(_startWeapon);
    }
}
