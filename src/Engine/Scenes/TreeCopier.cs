/*
 * Duplicates a scene object and its descendants in two passes. CopyShape builds blank objects and
 * components and records each source with its copy; TakeFields then fills the components, sending
 * each value through CopyValue, which chooses a treatment by its CopyPlan. The passes can't be
 * merged, because a field may refer to a component anywhere in the tree and its copy must already
 * be known. References found in _copies lead into the new tree, while links to anything else stay
 * as they were.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Scenes;

/// <summary>Copies an object tree: first its shape, then its authored values with inner references remapped.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keyed by identity, so two equal but separate objects keep separate copies. Arrays, lists,
    /// maps and delegates are not entered, so a list that two fields share becomes two lists.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyShape(root);
        foreach (var (source, component) in copier._components)
            copier.TakeFields(source, component, CopyPlan.Of(source.GetType()));
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object Clone(object source);

    /// <summary>
    /// Also accepts a non-public parameterless constructor; a class with no parameterless
    /// constructor throws here.
    /// </summary>
    private static object Construct(object like) => Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    private SceneObject CopyShape(SceneObject source)
    {
        var copy = new SceneObject(source.Name, CopyBlank(source.Transform))
        {
            Layer = source.Layer,
            IsActiveSelf = source.IsActiveSelf,
        };
        _copies.Add(source, copy);

        // Starts at 1 because the transform's copy already went in through the constructor.
        for (var i = 1; i < source.ComponentList.Count; i++)
            copy.Attach(CopyBlank(source.ComponentList[i]));
        foreach (var child in source.Transform.Children)
            copy.Transform.Adopt(CopyShape(child.Object).Transform);
        return copy;
    }

    private T CopyBlank<T>(T source)
        where T : Component
    {
        var copy = (T)Construct(source);
        _copies.Add(source, copy);
        _components.Add((source, copy));
        return copy;
    }

    private void TakeFields(object source, object copy, CopyPlan plan)
    {
        foreach (var field in plan.Fields)
            field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;

        var plan = CopyPlan.Of(value.GetType());
        // The order of the arms matters. The lookup comes before Link, so a link to something in
        // the tree gets the copy and any other link keeps its target.
        return plan.Kind switch
        {
            CopyKind.Same => value,
            _ when _copies.TryGetValue(value, out var known) => known,
            CopyKind.Link => value,
            CopyKind.Listener => Rebind((Delegate)value),
            CopyKind.FlatArray => ((Array)value).Clone(),
            CopyKind.Array => CopyArray((Array)value),
            CopyKind.List => CopyList((IList)value),
            CopyKind.Map => CopyMap((IDictionary)value),
            CopyKind.Closure => CopyClosure(value, plan),
            _ => CopyRecord(value, plan),
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Construct(source);
        for (var i = 0; i < source.Count; i++)
            copy.Add(CopyValue(source[i]));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Construct(source);
        // Keys are copied too, so a map keyed by components of the tree ends up keyed by their
        // copies.
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyRecord(object source, CopyPlan plan)
    {
        var copy = plan.StartsFresh ? Construct(source) : Clone(source);
        // Entered before its fields are taken, so a record that leads back to itself finds this
        // copy instead of recursing without end.
        _copies.Add(source, copy);
        TakeFields(source, copy, plan);
        return copy;
    }

    private Delegate? Rebind(Delegate listeners)
    {
        Delegate? rebound = null;
        foreach (var listener in listeners.GetInvocationList())
        {
            var target = Retarget(listener.Target);
            // A listener whose target has no copy is reused as it is, static ones included, since
            // their target is null on both sides.
            rebound = Delegate.Combine(
                rebound,
                target == listener.Target ? listener : listener.Method.CreateDelegate(listener.GetType(), target)
            );
        }
        return rebound;
    }

    // A lambda captures whatever its builder had at hand, so only links are followed and nothing else is duplicated.
    private object CopyClosure(object source, CopyPlan plan)
    {
        if (plan.Fields.Length == 0)
            return source;

        var copy = Clone(source);
        _copies.Add(source, copy);
        foreach (var field in plan.Fields)
            field.SetValue(copy, Retarget(field.GetValue(source)));
        return copy;
    }

    /// <summary>
    /// Captured closures and delegates are copied in turn. Anything else is only looked up, so a
    /// captured list stays shared with the source.
    /// </summary>
    private object? Retarget(object? target) =>
        target is not null && CopyPlan.Of(target.GetType()).Kind is CopyKind.Closure or CopyKind.Listener
            ? CopyValue(target)
        : target is null ? null
        : _copies.GetValueOrDefault(target, target);
}
