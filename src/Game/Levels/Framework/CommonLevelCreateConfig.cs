namespace Quorvane.Game.Levels.Framework;

/// <summary>Which steps a level creation takes.</summary>
[Flags]
public enum CommonLevelCreateConfig
{
    None = 0,
    DestroyOldLevel = 1,
    CreateNewLevel = 2,
    ApplyLocationSkybox = 4,
    ApplyLocationEnvironmentColor = 8,
    ApplyLocationFog = 16,
    InitializeLevel = 32,
    ApplyCameraColor = 64,
    All = -1,
}
