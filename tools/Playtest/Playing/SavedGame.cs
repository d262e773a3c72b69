using Quorvane.Content.Weapons;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Playtest.Playing;

/// <summary>Writes the saves that a test run starts from.</summary>
internal static class SavedGame
{
    /// <summary>Restarts the game as a player who has got to this level and wears this gun or sword.</summary>
    public static void PlaceAt(this HeadlessHost host, int level, WeaponDesign? weapon = null)
    {
        if (new TestPlayer(host).ReachLevel() is null)
            throw new InvalidOperationException($"The game did not start. {string.Join('\n', host.Errors)}");

        SetProgress(level - 1);
        if (weapon is not null)
            Wear(weapon);
        host.Restart();
    }

    /// <summary>Sets the saved progress as after this many levels, the location and the level within it with it.</summary>
    public static void SetProgress(int completedLevels)
    {
        var locations = CommonLevelsManager.Instance.CurrentLocationsSettings;
        var (location, level) = (0, completedLevels);
        while (level >= locations.LocationByIndex(location).LevelInfos.Count)
            level -= locations.LocationByIndex(location++).LevelInfos.Count;

        var statistics = StatisticsManager.Instance;
        statistics.CompletedLevelsCount = completedLevels;
        statistics.CurrentLocationIndex = location;
        statistics.CurrentLocationLevelIndex = level;
    }

    private static void Wear(WeaponDesign weapon)
    {
        if (Arsenal.Guns.Contains(weapon))
        {
            WeaponSkinResourceHandler.Instance.AddResource(new SkinValue(weapon.Name));
            WeaponSkinResourceHandler.Instance.Use(weapon.Name);
        }
        else
        {
            SwordSkinResourceHandler.Instance.AddResource(new SkinValue(weapon.Name));
            SwordSkinResourceHandler.Instance.Use(weapon.Name);
        }
    }
}
