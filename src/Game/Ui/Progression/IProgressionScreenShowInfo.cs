namespace Quorvane.Game.Ui.Progression;

/// <summary>Show data that brings a progression to display.</summary>
public interface IProgressionScreenShowInfo
{
    CommonProgressionController? ProgressionController { get; set; }
}
