namespace Quorvane.Game.Ui.Localization;

/// <summary>Every language that the game has texts for.</summary>
public sealed class LocalizationDataContainer
{
    [Authored]
    public List<LocalizationData> localizations = [];
}
