/*
 * Spawns the effect of the first authored entry whose key equals the event's; a key without an
 * entry does nothing, and the base class drops events while IsLocked is set.
 */
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Core.AnimationRelays;

/// <summary>Turns animation events into particle effects.</summary>
public sealed class AnimationEffectEventHandler : AnimationEventHandler
{
    [Authored]
    internal List<EventInfo> _eventInfos = [];

    protected override void EventHandled(string eventKey)
    {
        if (_eventInfos.Find(info => info.Key == eventKey) is { } match)
            EffectsUtils.Spawn(match.Effect);
    }

    internal sealed class EventInfo
    {
        [Authored]
        public string Key = "";

        [Authored]
        public EffectSpawner Effect = null!;
    }
}
