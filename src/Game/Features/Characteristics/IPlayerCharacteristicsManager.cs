/*
 * Gives screens read access to the stats and word of their changes.
 */
namespace Quorvane.Game.Features.Characteristics;

public interface IPlayerCharacteristicsManager
{
    event Action<CurrentPlayerCharacteristicsInfo>? OnStatChangedEvent;

    IReadOnlyDictionary<PlayerCharacteristicsType, CurrentPlayerCharacteristicsInfo> PlayerCharacteristics { get; }
}
