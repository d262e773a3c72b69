namespace Quorvane.Game.Core.AnimationRelays;

/// <summary>Passes animation events on to handlers on other objects.</summary>
public sealed class AnimationGroupEventHandler : AnimationEventHandler
{
    [Authored]
    internal AnimationEventHandler[] _handlers = [];

    protected override void EventHandled(string eventKey)
    {
        foreach (var handler in _handlers)
            handler.OnEvent(eventKey);
    }
}
