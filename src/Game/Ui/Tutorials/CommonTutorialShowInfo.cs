/*
 * Passes a hint's type and placing to a screen; vectors left unset are zero and so override
 * nothing.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Tutorials;

/// <summary>The show data of the mask popup.</summary>
public sealed class CommonTutorialShowInfo : ScreenBaseShowInfo, ICommonTutorialShowInfo
{
    public CommonTutorialPopupType TutorialType { get; set; }

    public Vector2 OverrideSize { get; set; }

    public Vector2 OverridePosition { get; set; }

    public Vector3 OverrideWorldPosition { get; set; }
}
