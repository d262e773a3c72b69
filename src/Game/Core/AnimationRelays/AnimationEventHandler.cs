using Quorvane.Engine.Animation;

namespace Quorvane.Game.Core.AnimationRelays;

/// <summary>Receives the keyed events of the animation clips that play on its object.</summary>
public class AnimationEventHandler : Component, IAnimationEventListener
{
    public bool IsLocked { get; set; }

    public virtual void OnEvent(string eventKey)
    {
        if (!IsLocked)
            EventHandled(eventKey);
    }

    protected virtual void EventHandled(string eventKey) { }
}
