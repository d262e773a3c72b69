/*
 * Builds the weapon settings and the skin lists for guns and swords out of Arsenal and Blades.
 * Both skin lists go through one private builder, which fills the list, gives each skin the unlock
 * for its place, and then draws the default and progress lists from it. The order of the weapons
 * therefore decides both the starting skin and the unlocks, so moving one can change either.
 */
using Quorvane.Content.Weapons;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Content.Settings;

/// <summary>The lists in which the game finds the <see cref="Arsenal"/>.</summary>
public static class WeaponSetup
{
    /// <summary>
    /// Distinct keeps a weapon that stands in both collections from being listed twice.
    /// </summary>
    public static WeaponSettings Settings =>
        Assets.Once(
            WeaponSettings.AssetName,
            () =>
                new WeaponSettings
                {
                    _weaponsInfos = [.. Arsenal.All.Concat(Blades.All).Distinct().Select(weapon => weapon.Info)],
                }
        );

    public static SkinsResourcesConfig Guns => Skins(SkinTypes.Weapons, Arsenal.Guns.Select(gun => gun.Skin));

    public static SkinsResourcesConfig Swords => Skins(SkinTypes.Swords, Blades.All.Select(blade => blade.SwordSkin));

    /// <summary>The first is owned from the start; the shop's prices go by place; wins unlock those that ask for progress.</summary>
    private static SkinsResourcesConfig Skins(string kind, IEnumerable<RewardSO> skins) =>
        Assets.Once<SkinsResourcesConfig>(
            $"Skins_{kind}",
            config =>
            {
                config.AvailableSkins = [.. skins];
                foreach (var (place, skin) in config.AvailableSkins.Index())
                    Price(skin, ShopSetup.UnlockOf(kind, place));
                // Needs at least one skin, as slicing an empty list throws.
                config.DefaultSkins = config.AvailableSkins[..1];
                // Comes after the loop, since the choice rests on each skin's unlock info.
                config.AvailableProgressSkins = config.AvailableSkins.FindAll(skin =>
                    skin is ISkinReward { GetInfo.Type: SkinGetType.PercentProgress }
                );
            }
        );

    private static void Price(RewardSO skin, SkinProgressInfo unlock)
    {
        if (skin is WeaponSkinReward gun)
            gun._skinGetInfos = [unlock];
        else if (skin is SwordSkinReward sword)
            sword._skinGetInfos = [unlock];
    }
}
