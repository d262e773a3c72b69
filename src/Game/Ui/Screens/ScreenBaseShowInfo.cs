namespace Quorvane.Game.Ui.Screens;

/// <summary>What a screen is shown with; a screen's own show data derives from it.</summary>
public class ScreenBaseShowInfo
{
    public bool ShouldShowWithAnimation { get; set; } = true;
}
