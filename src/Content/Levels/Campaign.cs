/*
 * Keeps the ordered list of locations and derives both the catalogue entries and the settings from
 * it. AddTo registers a builder for each level under a path, and Settings describes the same
 * levels with links to those paths. The two number the levels separately, one by index and one by
 * a running counter, so both must walk the locations in the same order for a link to reach its
 * level.
 */
using Quorvane.Content.Levels.Building;
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Levels.Locations;

namespace Quorvane.Content.Levels;

/// <summary>Every level of the game, in the order they are played.</summary>
public static class Campaign
{
    /// <summary>The first is the tutorial and is played once; the others repeat without end.</summary>
    public static IReadOnlyList<Location> Locations { get; } =
    [
        PlaygroundLevels.Location,
        HarbourLevels.Location,
        CanyonLevels.Location,
        GlacierLevels.Location,
        JungleLevels.Location,
        NeonLevels.Location,
    ];

    /// <summary>The levels with their numbers, from 1.</summary>
    public static IEnumerable<(int Number, Level Level, Location Location)> Levels =>
        Locations
            .SelectMany(location => location.Levels.Select(level => (level, location)))
            .Select((entry, index) => (index + 1, entry.level, entry.location));

    public static CommonLocationsSettings Settings =>
        Assets.Once<CommonLocationsSettings>(
            nameof(CommonLocationsSettings),
            settings =>
            {
                var number = 0;
                // The spread runs the lazy Select once and in order; a second enumeration would
                // push the numbers on.
                List<CommonLocationInfo> infos = [.. Locations.Select(location => Describe(location, ref number))];
                (settings._tutorialLocationInfos, settings._locationInfos) = (infos[..1], infos[1..]);
                settings.Refresh();
            }
        );

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (number, level, location) in Levels)
            catalogue.Add(PathOf(number), () => level.Build(number, location.Theme));
    }

    private static string PathOf(int number) => $"Levels/{Level.NameOf(number)}";

    /// <summary>
    /// Counts up before use, and the ref lets the next location carry on: after levels 1 to 3, it
    /// starts at 4.
    /// </summary>
    private static CommonLocationInfo Describe(Location location, ref int number)
    {
        var info = location.Theme.Describe();
        foreach (var level in location.Levels)
        {
            number++;
            var link = ResourceAssetLink.To(PathOf(number));
            info.LevelInfos.Add(
                new CommonLevelInfo
                {
                    Name = Level.NameOf(number),
                    Type = level.Type,
                    LevelTemplateAsset = link,
                }
            );
        }
        return info;
    }
}
