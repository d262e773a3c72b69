namespace Quorvane.Game.Features.Fever;

/// <summary>Show data that carries a fever gauge.</summary>
public interface IFeverModeScreenInfo
{
    FeverModeInfo? FeverModeInfo { get; set; }
}
