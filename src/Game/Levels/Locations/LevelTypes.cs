/*
 * Gives the kinds of level as string constants, without logic or state; each value is spelled the
 * same as its constant.
 */
namespace Quorvane.Game.Levels.Locations;

/// <summary>The names of the kinds of level.</summary>
public static class LevelTypes
{
    public const string Normal = "Normal";
    public const string Bonus = "Bonus";
    public const string Boss = "Boss";
    public const string Purchase = "Purchase";
    public const string Start = "Start";
    public const string Finish = "Finish";
    public const string Sword = "Sword";
    public const string Mystery = "Mystery";
}
