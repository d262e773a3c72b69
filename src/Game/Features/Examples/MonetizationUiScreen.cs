/*
 * Holds the six buttons of the example menu. Create hooks two of them, which open the idle screen
 * and the chest room through the MonetizationController singleton. The other four are exposed as
 * properties, so that code outside the screen can hook them.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Examples;

/// <summary>The example menu. It wires the idle and chest-room buttons; the scene wires the other four.</summary>
public sealed class MonetizationUiScreen : ScreenBase
{
    [Authored]
    internal Button idleButton = null!;

    [Authored]
    internal Button dailyMissionsButton = null!;

    [Authored]
    internal Button chestRoomButton = null!;

    [Authored]
    internal Button chooseRewardButton = null!;

    [Authored]
    internal Button progressButton = null!;

    [Authored]
    internal Button rewardsButton = null!;

    public Button DailyMissionsButton => dailyMissionsButton;
    public Button ChooseRewardButton => chooseRewardButton;
    public Button ProgressButton => progressButton;
    public Button RewardsButton => rewardsButton;

    public override void Create()
    {
        base.Create();
        // The controller is looked up at each press, so none has to exist yet when the menu is
        // created.
        idleButton.Clicked += () => MonetizationController.Instance.ShowIdleScreen();
        chestRoomButton.Clicked += () => MonetizationController.Instance.ShowChestRoom();
    }
}
