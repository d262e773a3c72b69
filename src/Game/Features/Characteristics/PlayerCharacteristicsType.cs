/*
 * Names the stats; the values key the stat and bar dictionaries.
 */
namespace Quorvane.Game.Features.Characteristics;

public enum PlayerCharacteristicsType
{
    None = 0,
    Speed = 1,
    Damage = 2,
    Health = 3,
}
