/*
 * Looks the clip's key up in an authored list and sends the first match's EventKey to the events
 * manager, so clip keys and game event names can differ; unmatched keys send nothing.
 */
using Quorvane.Game.Core.Events;

namespace Quorvane.Game.Core.AnimationRelays;

/// <summary>Turns animation events into named game events.</summary>
public sealed class AnimationKeysEventHandler : AnimationEventHandler
{
    [Authored]
    internal List<EventInfo> _infos = [];

    protected override void EventHandled(string eventKey)
    {
        if (_infos.Find(info => info.Key == eventKey) is { } match)
            EventsManager.Instance.Send(match.EventKey);
    }

    internal sealed class EventInfo
    {
        [Authored]
        public string Key = "";

        [Authored]
        public string EventKey = "";
    }
}
