/*
 * Keeps one list of handlers for each event key and calls them in the order they subscribed when
 * that key is sent. Subscribe creates a key's list on demand, and Unsubscribe takes a single entry
 * out again. Entries marked for automatic removal leave the list at the end of a Send.
 */
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Core.Events;

/// <summary>Delivers named events between scene pieces that do not know each other.</summary>
public sealed class EventsManager : Singleton<EventsManager>
{
    private readonly Dictionary<string, List<EventHandlerInfo>> _handlersDictionary = [];

    public void Subscribe(string key, IEventHandler eventHandler, bool shouldAutoUnsubscribe = false)
    {
        if (!_handlersDictionary.TryGetValue(key, out var handlers))
            _handlersDictionary[key] = handlers = [];
        handlers.Add(new EventHandlerInfo(eventHandler, shouldAutoUnsubscribe));
    }

    public void Unsubscribe(string key, IEventHandler eventHandler)
    {
        if (!_handlersDictionary.TryGetValue(key, out var handlers))
            return;

        // Handlers match by reference, and one call removes one entry: a handler subscribed twice
        // stays subscribed once.
        var index = handlers.FindIndex(info => ReferenceEquals(info.Handler, eventHandler));
        if (index >= 0)
            handlers.RemoveAt(index);
    }

    /// <summary>Reaches those who were subscribed when it was called, whatever they do to the list.</summary>
    public void Send(string key, params object[] parameters)
    {
        if (!_handlersDictionary.TryGetValue(key, out var handlers))
            return;

        // The copy lets a handler subscribe or unsubscribe while it is called; changing the list
        // under the loop would throw.
        foreach (var info in handlers.ToArray())
            info.Handler.OnEvent(key, parameters);
        handlers.RemoveAll(info => info.ShouldAutoUnsubscribe);
    }

    private readonly record struct EventHandlerInfo(IEventHandler Handler, bool ShouldAutoUnsubscribe);
}
