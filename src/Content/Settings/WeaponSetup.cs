using Quorvane.Content.Weapons;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Content.Settings;

/// <summary>The lists in which the game finds the <see cref="Arsenal"/>.</summary>
public static class WeaponSetup
{
    public static WeaponSettings Settings =>
        Assets.Once(
            WeaponSettings.AssetName,
            () => new WeaponSettings { _weaponsInfos = [.. Arsenal.All.Select(weapon => weapon.Info)] }
        );

    public static SkinsResourcesConfig Guns => Skins(SkinTypes.Weapons, Arsenal.Guns.Select(gun => gun.Skin));

    public static SkinsResourcesConfig Swords => Skins(SkinTypes.Swords, [Sword.Design.SwordSkin]);

    /// <summary>The first is owned from the start, and wins unlock those that ask for progress.</summary>
    private static SkinsResourcesConfig Skins(string kind, IEnumerable<RewardSO> skins) =>
        Assets.Once<SkinsResourcesConfig>(
            $"Skins_{kind}",
            config =>
            {
                config.AvailableSkins = [.. skins];
                config.DefaultSkins = config.AvailableSkins[..1];
                config.AvailableProgressSkins = config.AvailableSkins.FindAll(skin =>
                    skin is ISkinReward { GetInfo.Type: SkinGetType.PercentProgress }
                );
            }
        );
}
