/*
 * Subscribes to the covering event while shown and calls InvokeShow when it arrives. Hide ends the
 * subscription.
 */
using Quorvane.Game.Core.Events;

namespace Quorvane.Game.Ui.Transitions;

/// <summary>A transition whose animation sends an event at the moment it covers the screen.</summary>
public sealed class AnimationTransitionPopup : CommonTransitionPopupBase, IEventHandler
{
    public const string ShowedEventKey = "CommonTransitionAnimationShowed";

    public override void Show()
    {
        base.Show();
        EventsManager.Instance.Subscribe(ShowedEventKey, this, false);
        // With no active animator there is none to send the event, so the screen counts as covered
        // at once; otherwise ShowCallback would wait in vain.
        if (ActiveAnimatorsCount == 0)
            InvokeShow();
    }

    public void OnEvent(string key, object[] parameters)
    {
        if (key == ShowedEventKey)
            InvokeShow();
    }

    protected override void Hide()
    {
        base.Hide();
        EventsManager.Instance.Unsubscribe(ShowedEventKey, this);
    }
}
