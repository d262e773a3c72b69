/*
 * Listens to its two buttons from Show to Hide. StartComplete only stores the action; a click
 * settles the skin through the controller and then runs that action.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins.Tweened;

/// <summary>Offers the full skin with two buttons on the widget itself.</summary>
public sealed class ProgressSkinUiImplementationWithButtons : ProgressSkinUiTweenImplementation
{
    [Authored]
    internal Button _addSkinButton = null!;

    [Authored]
    internal Button _skipButton = null!;

    private Action? _completeCallback;

    public override void Show()
    {
        _addSkinButton.Clicked += AddSkinButtonClicked;
        _skipButton.Clicked += SkipButtonClicked;
    }

    public override void Hide()
    {
        _addSkinButton.Clicked -= AddSkinButtonClicked;
        _skipButton.Clicked -= SkipButtonClicked;
    }

    public override void StartComplete(Action? action, bool isInvoke) => _completeCallback = action;

    public void Complete() => _completeCallback?.Invoke();

    private void AddSkinButtonClicked() =>
        RewardedVideo.Then(
            Controller.AddSkinAdPlacement,
            () =>
            {
                // Must precede Complete: it clears the controller's completed flag, and a handler
                // that hides the widget while the flag is set would make the controller's Hide
                // reset the progress.
                Controller.CollectReward();
                Complete();
            }
        );

    private void SkipButtonClicked()
    {
        Controller.SkipReward();
        Complete();
    }
}
