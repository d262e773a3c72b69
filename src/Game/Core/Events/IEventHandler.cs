namespace Quorvane.Game.Core.Events;

/// <summary>Receives named game events from <see cref="EventsManager"/>.</summary>
public interface IEventHandler
{
    void OnEvent(string key, object[] parameters);
}
