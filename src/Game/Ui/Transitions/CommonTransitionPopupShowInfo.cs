using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Transitions;

/// <summary>What to do behind a transition popup, and after it.</summary>
public sealed class CommonTransitionPopupShowInfo : ScreenBaseShowInfo
{
    /// <summary>Runs when the popup covers the screen.</summary>
    public Action? ShowCallback { get; init; }

    /// <summary>Runs when the popup has hidden.</summary>
    public Action? FullCallback { get; init; }
}
