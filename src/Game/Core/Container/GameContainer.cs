/*
 * Gives the game one place to ask for level objects and shared settings. The camera, the roots and
 * the centre point are looked up through the current level on each access, so they follow a level
 * change and are null while there is no level. The weak device flag is worked out once at
 * initialization and can be overwritten later.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core.Quality;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Records;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.Core.Container;

/// <summary>Where the rest of the game finds the current level's camera and roots, and the shared texts.</summary>
public class GameContainer : SingletonComponentResource<GameContainer>
{
    [Authored]
    internal TextsSettings _textsSettings = null!;

    [Authored]
    internal MultiPlatformDeviceSpecificSettingsStorage _deviceSpecificSettings = new(null, null);

    [Authored]
    internal bool _shouldChangeFixedDeltaTimeInTimeManager = true;

    public TextsSettings TextsSettings => _textsSettings;
    public DeviceSpecificSettingsStorage? DeviceSpecificSettings => _deviceSpecificSettings.AndroidValue;
    public bool ShouldChangeFixedDeltaTimeInTimeManager => _shouldChangeFixedDeltaTimeInTimeManager;
    public bool IsWeakDevice { get; set; }

    public virtual Camera? MainCamera => CameraController?.CurrentCamera;
    public virtual Transform? DefaultSpawnObjectsRoot => CurrentLevel?.SpawnObjectsRoot;
    public virtual Transform? PlayableGameCenterPoint => CurrentLevel?.PlayableGameCenterPoint;
    public virtual CameraController? CameraController => CurrentLevel?.CameraController;

    /// <summary>
    /// Between levels this falls back to the last level's record in the statistics, so callers
    /// still get an answer.
    /// </summary>
    public virtual CurrentLevelAnalyticsInfo CurrentLevelAnalyticsInfo =>
        CurrentLevel is null
            ? StatisticsManager.Instance.LastLevelAnalyticsInfo
            : CommonLevelsManager.Instance.CurrentLevelAnalytics;

    /// <summary>
    /// Asks whether the levels manager exists first, so a query made before then yields null.
    /// </summary>
    protected static CommonLevel? CurrentLevel =>
        CommonLevelsManager.HasInstance ? CommonLevelsManager.Instance.CurrentLevel : null;

    protected override void Initialize()
    {
        base.Initialize();
        // If the settings or the entry for this device are missing, the device counts as not weak.
        IsWeakDevice = DeviceSpecificSettings?.CurrentDeviceSpecific?.ShouldConsiderWeak ?? false;
    }
}
