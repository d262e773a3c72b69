/*
 * Finds by reflection which hooks a component's type overrides, caches that by type, and puts the
 * component on the matching lists. Join keeps a component that still awaits its first-frame hook
 * off the physics and frame lists and queues it; RunFirstFrames then joins it again and calls that
 * hook. Leave clears the lists but not the queue, so outdated entries are dropped on dequeuing.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Scenes;

/// <summary>Keeps each running component on the lists of the hooks that its type overrides, and on no other.</summary>
internal sealed class HookLists
{
    private static readonly ConcurrentDictionary<Type, Overrides> OverridesByType = new();

    private readonly Queue<Component> _awaitingFirstFrame = new();

    public HookList PhysicsStep { get; } = new(0);
    public HookList Frame { get; } = new(1);
    public HookList LateFrame { get; } = new(2);
    public HookList Notices { get; } = new(3);

    public void Join(Component component)
    {
        var overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        if (overrides.Notices)
            Notices.Add(component);

        if (overrides.FirstFrame && !component.HadFirstFrame)
        {
            _awaitingFirstFrame.Enqueue(component);
            return;
        }

        if (overrides.PhysicsStep)
            PhysicsStep.Add(component);
        if (overrides.Frame)
            Frame.Add(component);
        if (overrides.LateFrame)
            LateFrame.Add(component);
    }

    public void Leave(Component component)
    {
        PhysicsStep.Remove(component);
        Frame.Remove(component);
        LateFrame.Remove(component);
        Notices.Remove(component);
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // A component that left and joined again may be queued twice; once the first entry has
            // set the flag, the second is skipped.
            if (component.HadFirstFrame || !component.IsActiveAndEnabled)
                continue;

            // Set before Join, which would otherwise queue the component again and keep this loop
            // going. Joining before the call means that a Leave during the hook finds it on its
            // lists.
            component.HadFirstFrame = true;
            Join(component);
            component.Call(Hook.FirstFrame);
        }
    }

    private static Overrides FindOverrides(Type type)
    {
        return new Overrides(
            Has("OnFirstFrame"),
            Has("OnPhysicsStep"),
            Has("OnFrame"),
            Has("OnLateFrame"),
            Has("OnApplicationPause", typeof(bool))
                || Has("OnApplicationFocus", typeof(bool))
                || Has("OnApplicationQuit")
        );

        // GetMethod gives the most derived version, whose declaring type is Component until a
        // subclass overrides it.
        bool Has(string hook, params Type[] parameters) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType
            != typeof(Component);
    }

    private sealed record Overrides(bool FirstFrame, bool PhysicsStep, bool Frame, bool LateFrame, bool Notices);
}

/// <summary>A component's place on each hook list, counted from 1; 0 when it is not on it.</summary>
[InlineArray(4)]
internal struct HookSlots
{
    /// <summary>
    /// The attribute repeats this field 4 times, to cover list indexes 0 to 3.
    /// </summary>
    private int _first;
}
