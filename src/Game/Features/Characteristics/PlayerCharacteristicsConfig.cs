namespace Quorvane.Game.Features.Characteristics;

/// <summary>The player's stats, at most one entity per type.</summary>
public sealed class PlayerCharacteristicsConfig : Asset
{
    [Authored]
    internal List<PlayerCharacteristicsConfigEntity> _entities = [];

    public IReadOnlyList<PlayerCharacteristicsConfigEntity> Entities => _entities;
}
