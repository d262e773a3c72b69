namespace Quorvane.Game.Features.DailyMissions;

/// <summary>A kind of daily mission; the key of every map of the missions.</summary>
public enum DailyMissionType
{
    Default = 0,

    /// <summary>Counts how many of the other missions have been completed.</summary>
    Result = 1,
    CoinsCollection = 2,
    KeysCollection = 3,
    CharacterCollection = 4,
    WinBattles = 5,
    OpenSkins = 6,
    PlayTime = 7,
    LevelUpgrade = 8,
}
