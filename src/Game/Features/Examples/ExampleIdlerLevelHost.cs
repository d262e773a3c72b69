using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Examples;

/// <summary>Runs a tapping level while its screen shows, so that taps and idle time pay there, and ends it with the screen.</summary>
public sealed class ExampleIdlerLevelHost : ScreenComponent
{
    /// <summary>Neither the location's sky nor its fog is applied: the level plays over the screen.</summary>
    private const CommonLevelCreateConfig Creation =
        CommonLevelCreateConfig.DestroyOldLevel
        | CommonLevelCreateConfig.CreateNewLevel
        | CommonLevelCreateConfig.InitializeLevel;

    [Authored]
    internal CommonLocationInfo _location = new();

    [Authored]
    internal CommonLevelInfo _level = new();

    public override void Show()
    {
        var levels = CommonLevelsManager.Instance;
        var request = new CommonCreateLevelInfo
        {
            LocationInfo = _location,
            LevelInfo = _level,
            Config = Creation,
            IsLevelReplay = true,
        };
        levels.CreateLevel(request).Forget();
        levels.CurrentLevel?.StartLevel();
    }

    public override void Hide() => CommonLevelsManager.Instance.DestroyCurrentLevel();
}
