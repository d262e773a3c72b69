/*
 * Plays the sound of the first authored entry whose key equals the event's, and nothing for an
 * unknown key.
 */
using Quorvane.Game.Core.Audio;

namespace Quorvane.Game.Core.AnimationRelays;

/// <summary>Turns animation events into sounds.</summary>
public sealed class AnimationSoundsEventHandler : AnimationEventHandler
{
    [Authored]
    internal List<EventInfo> _eventInfos = [];

    protected override void EventHandled(string eventKey)
    {
        foreach (var info in _eventInfos)
        {
            if (info.Key != eventKey)
                continue;

            SfxAudioSystem.Instance.Play(info.Sound);
            // Ends at the first match, so a later entry with the same key is not played.
            return;
        }
    }

    internal sealed class EventInfo
    {
        [Authored]
        public string Key = "";

        [Authored]
        public AudioSystemUnit Sound = null!;
    }
}
