/*
 * Holds widget texts as authored fields, each starting from an English default. A text with {0} is
 * a composite format pattern that takes one argument: "Level {0}" with 7 gives "Level 7". An
 * edited pattern should keep {0}, or the value disappears from the result.
 */
namespace Quorvane.Game.Utilities.Texts;

/// <summary>The texts that shared widgets show.</summary>
public sealed class TextsSettings : Asset
{
    [Authored]
    public string PlayerDefaultName = "Player";

    [Authored]
    public string LevelFormat = "Level {0}";

    [Authored]
    public string BonusLevel = "Bonus Level";

    [Authored]
    public string BonusLevelFormat = "Bonus Level {0}";

    [Authored]
    public string DayFormat = "Day {0}";

    [Authored]
    public string CurrencyReward = "Reward {0}";

    [Authored]
    public string CurrencyAdditionalReward = "+{0}";

    [Authored]
    public string ChestText = "Chest";

    [Authored]
    public string UnlockRandomFormat = "Unlock random for {0}";

    /// <summary>
    /// The line break puts the argument on a second line.
    /// </summary>
    [Authored]
    public string GetMoneyForAd = "Get money\n{0}";

    [Authored]
    public string ChestRoomInfo = "Get in chest room";

    [Authored]
    public string Unlocked = "Unlocked";

    [Authored]
    public string Use = "Use";

    [Authored]
    public string Used = "Used";

    [Authored]
    public string Play = "Play";
}
