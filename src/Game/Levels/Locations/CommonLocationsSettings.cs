/*
 * Turns the saved player position, a location index and a level index kept in StatisticsManager,
 * into an authored location, and counts and numbers the levels. Location indices run through the
 * tutorial list first and then go round the regular list again and again. CurrentLocation also
 * writes to the saved position, while the other lookups leave it alone. LevelInfoByIndex goes by
 * the numbers that Refresh hands out, so it depends on Refresh having run since the lists last
 * changed.
 */
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.Levels.Locations;

/// <summary>The tutorial locations, played once, and the regular ones, which repeat without end.</summary>
public sealed class CommonLocationsSettings : Asset
{
    [Authored]
    internal List<CommonLocationInfo> _tutorialLocationInfos = [];

    [Authored]
    internal List<CommonLocationInfo> _locationInfos = [];

    [Authored]
    internal bool _useAnotherCounterForBonusLevel;

    /// <summary>
    /// Counted at the first read and then kept, so the lists must be filled before that; levels
    /// added later do not change the totals.
    /// </summary>
    private int? _levelsCount;
    private int? _tutorialLevelsCount;

    public IReadOnlyList<CommonLocationInfo> TutorialLocationInfos => _tutorialLocationInfos;
    public IReadOnlyList<CommonLocationInfo> LocationInfos => _locationInfos;
    public bool UseAnotherCounterForBonusLevel => _useAnotherCounterForBonusLevel;
    public int LocationsCount => _tutorialLocationInfos.Count + _locationInfos.Count;
    public int TutorialLevelsCount => _tutorialLevelsCount ??= CountLevels(_tutorialLocationInfos);
    public int LevelsCount => _levelsCount ??= TutorialLevelsCount + CountLevels(_locationInfos);
    public bool IsTutorialSequence => IsTutorialIndex(StatisticsManager.Instance.CurrentLocationIndex);
    public CommonLocationInfo NextLocation => LocationByIndex(StatisticsManager.Instance.CurrentLocationIndex + 1);

    /// <summary>The player's location. Reading it moves the saved position on from a location that is played out.</summary>
    public CommonLocationInfo CurrentLocation
    {
        get
        {
            var position = StatisticsManager.Instance;
            // Takes one look more than there are locations, since the first one may be played out
            // and have to come round again at level 0. With a single regular location of 5 levels
            // and level index 5, the second look returns that location.
            for (var moves = 0; moves <= LocationsCount; moves++)
            {
                var location = LocationByIndex(position.CurrentLocationIndex);
                if (position.CurrentLocationLevelIndex < location.LevelInfos.Count)
                    return location;

                position.CurrentLocationLevelIndex = 0;
                position.CurrentLocationIndex++;
            }
            throw new InvalidOperationException("No regular location has a level.");
        }
    }

    public bool IsTutorialIndex(int index) => index < _tutorialLocationInfos.Count;

    /// <summary>
    /// With 2 tutorial and 3 regular locations, index 6 becomes 6 - 2 = 4 in the regular list, and
    /// its remainder by 3 is 1, the second one.
    /// </summary>
    public CommonLocationInfo LocationByIndex(int index) =>
        IsTutorialIndex(index)
            ? _tutorialLocationInfos[index]
            : _locationInfos[_locationInfos.ClampIndexByRemainder(index - _tutorialLocationInfos.Count)];

    /// <summary>How many levels come before this one in the locations; all that were passed when it is not found.</summary>
    public int LevelIndexInLocation(
        IReadOnlyList<CommonLocationInfo> infos,
        CommonLocationInfo location,
        CommonLevelInfo level,
        out bool isFounded
    )
    {
        var position = infos.Contains(location) ? location.LevelInfos.IndexOf(level) : -1;
        isFounded = position >= 0;
        return CountLevels(infos.TakeWhile(info => info != location)) + Math.Max(position, 0);
    }

    /// <summary>From 1, and the same in every repetition.</summary>
    public int LevelNumber(CommonLocationInfo location, CommonLevelInfo level)
    {
        var index = LevelIndexInLocation(_tutorialLocationInfos, location, level, out var isTutorial);
        // A regular level is not found among the tutorials, so index is then the full tutorial
        // count. With 3 tutorial levels and regular locations of 5 and 4, the second level of the
        // last one gets 1 + 3 + 5 + 1 = 10.
        return 1 + (isTutorial ? index : index + LevelIndexInLocation(_locationInfos, location, level, out _));
    }

    public CommonLevelInfo? LevelInfoByIndex(int index, out CommonLocationInfo? location) =>
        Find(_tutorialLocationInfos.Concat(_locationInfos), level => level.Number == index, out location);

    /// <summary>
    /// Regular locations are searched first here, so a name used in both lists gives the regular
    /// level.
    /// </summary>
    public CommonLevelInfo? LevelInfoByName(string levelName, out CommonLocationInfo? location) =>
        Find(_locationInfos.Concat(_tutorialLocationInfos), level => level.Name == levelName, out location);

    /// <summary>Numbers the entries from 1, tutorial locations first. For whoever has filled the lists.</summary>
    public void Refresh()
    {
        var number = 0;
        foreach (var level in _tutorialLocationInfos.Concat(_locationInfos).SelectMany(info => info.LevelInfos))
            level.Number = ++number;
    }

    private static int CountLevels(IEnumerable<CommonLocationInfo> infos) => infos.Sum(info => info.LevelInfos.Count);

    private static CommonLevelInfo? Find(
        IEnumerable<CommonLocationInfo> infos,
        Predicate<CommonLevelInfo> matches,
        out CommonLocationInfo? location
    )
    {
        location = infos.FirstOrDefault(info => info.LevelInfos.Exists(matches));
        return location?.LevelInfos.Find(matches);
    }
}
