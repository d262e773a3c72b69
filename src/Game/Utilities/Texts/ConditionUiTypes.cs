namespace Quorvane.Game.Utilities.Texts;

/// <summary>The kinds of condition that the condition widget can show.</summary>
public static class ConditionUiTypes
{
    public const string None = "None";
    public const string WinsCount = "WinsCount";
    public const string BattlesCount = "BattlesCount";
}
