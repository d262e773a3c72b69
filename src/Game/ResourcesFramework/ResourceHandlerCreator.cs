/*
 * Spawns the root on first use, and again if the stored one no longer exists, and makes it
 * persistent at once. GetHandler returns the component already on the root or adds one, so
 * repeated calls share one handler per type.
 */
using Quorvane.Game.Utilities.Behaviours;

namespace Quorvane.Game.ResourcesFramework;

/// <summary>Houses the handlers that must be components, on one object that outlives scenes.</summary>
public static class ResourceHandlerCreator
{
    public static SceneObject HandlersRoot
    {
        get
        {
            var state = Runtime.Get<State>();
            if (!state.handlersRoot.Exists())
            {
                state.handlersRoot = SceneObject.Spawn("ResourceHandlers");
                state.handlersRoot.Add<PersistentObject>();
            }

            return state.handlersRoot;
        }
    }

    public static T GetHandler<T>()
        where T : Component, new() => HandlersRoot.Get<T>() ?? HandlersRoot.Add<T>();

    private sealed class State
    {
        public SceneObject? handlersRoot;
    }
}
