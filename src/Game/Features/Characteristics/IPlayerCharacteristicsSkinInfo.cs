namespace Quorvane.Game.Features.Characteristics;

/// <summary>What a skin adds to the player's stats.</summary>
public interface IPlayerCharacteristicsSkinInfo
{
    IReadOnlyList<PlayerCharacteristicsInfo> PlayerCharacteristics { get; }
}
