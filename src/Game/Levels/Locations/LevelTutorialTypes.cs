namespace Quorvane.Game.Levels.Locations;

/// <summary>The names of the tutorials that a level can carry.</summary>
public static class LevelTutorialTypes
{
    public const string None = "None";
    public const string Default = "Default";
    public const string EightInput = "EightInput";
    public const string TapInput = "TapInput";
}
