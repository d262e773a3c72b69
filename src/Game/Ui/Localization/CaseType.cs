namespace Quorvane.Game.Ui.Localization;

/// <summary>The letter case in which a localized text is shown.</summary>
public enum CaseType : short
{
    Original,
    Upper,
    Lower,
}
