namespace Quorvane.Game.Levels.Framework;

/// <summary>How a level ended.</summary>
public sealed class CommonLevelFinishInfo
{
    public bool IsWin;

    /// <summary>Free for a kind of level to use.</summary>
    public string FinishType = "";
}
