/*
 * Hands the popup the controller's own collect and skip methods, not the skin's, so that the
 * controller's completed flag is cleared and its events are raised. The action becomes the popup's
 * complete callback, and isInvoke plays no part.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins.Tweened;

/// <summary>Offers the full skin in the unlock popup.</summary>
public sealed class ProgressSkinUiImplementationWithScreen : ProgressSkinUiTweenImplementation
{
    [Authored]
    internal CommonProgressSkinScreen _progressSkinScreen = null!;

    public override void StartComplete(Action? action, bool isInvoke) =>
        ScreensManager.Instance.ShowPopup(
            _progressSkinScreen,
            new CommonProgressSkinScreenInfo
            {
                Reward = Controller.Reward,
                CompleteCallback = action,
                CollectCallback = Controller.CollectReward,
                SkipCallback = Controller.SkipReward,
            }
        );
}
