/*
 * Holds the authored look and the ordered levels of one location; the look is plain data here, for
 * other code to apply. The level lookups bring an index into the list by remainder, so an index
 * past the end still finds a level.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Utilities.Lists;
using Quorvane.Game.Utilities.Rendering;

namespace Quorvane.Game.Levels.Locations;

/// <summary>A group of levels with one look.</summary>
public sealed class CommonLocationInfo
{
    [Authored]
    public string LocationName = "";

    [Authored]
    public Sprite? LocationSprite;

    [Authored]
    public AmbientMode AmbientMode = AmbientMode.Flat;

    [Authored]
    public Color EnvironmentColor;

    [Authored]
    public Color EquatorColor;

    [Authored]
    public Color GroundColor;

    [Authored]
    public float AmbientIntensity = 1f;

    [Authored]
    public Sky? SkyboxMaterial;

    [Authored]
    public FogConfiguration FogConfiguration;

    [Authored]
    public List<CommonLevelInfo> LevelInfos = [];

    [Authored]
    public Color CameraColor;

    public CommonLevelInfo CurrentLevel => LevelByIndex(StatisticsManager.Instance.CurrentLocationLevelIndex);

    /// <summary>
    /// With 4 levels, index 5 leaves remainder 1, the second level. An empty list has nothing to
    /// return and fails.
    /// </summary>
    public CommonLevelInfo LevelByIndex(int index) => LevelInfos[LevelInfos.ClampIndexByRemainder(index)];
}
