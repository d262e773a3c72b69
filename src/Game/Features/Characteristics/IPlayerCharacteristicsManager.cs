namespace Quorvane.Game.Features.Characteristics;

public interface IPlayerCharacteristicsManager
{
    event Action<CurrentPlayerCharacteristicsInfo>? OnStatChangedEvent;

    IReadOnlyDictionary<PlayerCharacteristicsType, CurrentPlayerCharacteristicsInfo> PlayerCharacteristics { get; }
}

/// <summary>Show data of a screen that shows the player's stats.</summary>
public interface IPlayerCharacteristicsScreenShowInfo
{
    IPlayerCharacteristicsManager? PlayerCharacteristicsManager { get; set; }
}

/// <summary>What a skin adds to the player's stats.</summary>
public interface IPlayerCharacteristicsSkinInfo
{
    IReadOnlyList<PlayerCharacteristicsInfo> PlayerCharacteristics { get; }
}
