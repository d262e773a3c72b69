/*
 * Defaults to an animated hide that also clears the manager's default block flag.
 */
namespace Quorvane.Game.Ui.Screens;

/// <summary>How a screen is hidden.</summary>
public sealed class ScreenBaseHideInfo
{
    public bool IsCreationHide { get; set; }

    public bool ShouldHideWithAnimation { get; set; } = true;

    public bool ShouldUnBlockUiOnHide { get; set; } = true;
}
