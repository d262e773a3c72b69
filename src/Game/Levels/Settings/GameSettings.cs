namespace Quorvane.Game.Levels.Settings;

/// <summary>What a win pays.</summary>
public sealed class GameSettings : Asset
{
    [Authored]
    public int MainCurrencyPerKilledCharacter;
}
