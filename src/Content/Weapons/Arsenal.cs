using Quorvane.Content.Weapons.Guns;
using Quorvane.Content.Weapons.Rig;

namespace Quorvane.Content.Weapons;

/// <summary>Every weapon that the player can hold.</summary>
public static class Arsenal
{
    /// <summary>The guns that can be owned, in the order of the shop. A new player has the first.</summary>
    public static IReadOnlyList<WeaponDesign> Guns =>
        [
            Handgun.Design,
            Shotgun.Design,
            GrenadeLauncher.Design,
            Crossbow.Design,
            KnifeThrower.Design,
            BallGun.Design,
            Minigun.Design,
            RayGun.Design,
            BurgerGun.Design,
            Flamethrower.Design,
            Icethrower.Design,
            WaterGun.Design,
            SheepGun.Design,
            Unicorn.Design,
        ];

    /// <summary>The guns, the sword, and what encounters lend.</summary>
    public static IReadOnlyList<WeaponDesign> All => [.. Guns, Sword.Design, Minigun.BossDesign];
}
