namespace Quorvane.Game.Features.Characteristics;

/// <summary>The key of one source of contributions to the player's stats.</summary>
public sealed class PlayerCharacteristicsId : Asset
{
    [Authored]
    internal string key = "";

    public string Key => key;
}
