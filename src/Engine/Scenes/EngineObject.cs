using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine.Scenes;

/// <summary>A scene object, a component or an asset: something with a name that can be destroyed.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    internal bool IsDestroyed { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Tells the living from the destroyed.</summary>
public static class Existence
{
    /// <summary>False for nothing and for a destroyed thing.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or nothing once it is destroyed: <c>_target.IfExists()?.Hit()</c>.</summary>
    public static T? IfExists<T>(this T? thing)
        where T : EngineObject => thing.Exists() ? thing : null;
}
