namespace Quorvane.Game.Weapons;

/// <summary>The hint that teaches a weapon.</summary>
public enum LevelTutorialType
{
    None = 0,

    /// <summary>Hold and move.</summary>
    EightInput = 1,
    TapInput = 2,
    FirstLevelTutorial = 3,
}
