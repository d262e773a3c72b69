namespace Quorvane.Game.Core.Events;

/// <summary>Raises an event whose handlers run once. A handler added meanwhile is kept for the next time.</summary>
public static class OneShot
{
    public static void Raise(ref Action? handlers) => Take(ref handlers)?.Invoke();

    public static void Raise<T>(ref Action<T>? handlers, T argument) => Take(ref handlers)?.Invoke(argument);

    private static T? Take<T>(ref T? handlers)
        where T : Delegate
    {
        var taken = handlers;
        handlers = null;
        return taken;
    }
}
