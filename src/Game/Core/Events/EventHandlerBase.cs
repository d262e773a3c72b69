namespace Quorvane.Game.Core.Events;

/// <summary>A scene component that receives named game events.</summary>
public abstract class EventHandlerBase : Component, IEventHandler
{
    public abstract void OnEvent(string key, object[] parameters);
}
