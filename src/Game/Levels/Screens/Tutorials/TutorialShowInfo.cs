using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Tutorials;

/// <summary>Which picture the tutorial screen shows.</summary>
public sealed class TutorialShowInfo : ScreenBaseShowInfo
{
    public TutorialType Type { get; init; }
}
