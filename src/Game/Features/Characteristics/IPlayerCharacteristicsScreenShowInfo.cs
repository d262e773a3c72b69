namespace Quorvane.Game.Features.Characteristics;

/// <summary>Show data of a screen that shows the player's stats.</summary>
public interface IPlayerCharacteristicsScreenShowInfo
{
    IPlayerCharacteristicsManager? PlayerCharacteristicsManager { get; set; }
}
