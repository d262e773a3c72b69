/*
 * Walks the graph of authored content from given starting points and gathers faults: unset
 * required fields, dead links, destroyed objects and clashing pool names. `Inspect` puts a value
 * in a queue through `Follow` and empties the queue through `Visit`, which picks the right walk
 * for each kind of object; each walk passes what it finds back to `Follow`. What has been seen,
 * the pool names and the faults persist between calls, so one instance can check several scenes
 * and assets against each other.
 */
using System.Collections;
using System.Reflection;
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Tests.Authoring;

/// <summary>Follows every authored reference from the things it is shown, and notes what would fail silently in play.</summary>
internal sealed class ContentAudit
{
    /// <summary>
    /// `DeclaredOnly` leaves inherited fields to `AuthoredFields`, which climbs the base types
    /// itself; reflection on a derived type would not return their private fields.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by identity, so cycles end and two equal but separate objects are both visited.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// A queue instead of recursion keeps long chains of references from deepening the call stack.
    /// </summary>
    private readonly Queue<(object Value, string Path)> _waiting = new();
    /// <summary>
    /// The first tree met under each pool name; a later one with the same name is a fault.
    /// </summary>
    private readonly Dictionary<string, SceneObject> _rootsByPoolName = [];
    private readonly Dictionary<Type, (FieldInfo Field, NullabilityInfo Nullability)[]> _fields = [];
    private readonly NullabilityInfoContext _nullability = new();
    private List<SceneObject> _sceneRoots = [];

    /// <summary>
    /// Sorted and without duplicates, so the list reads the same whatever order the walk took.
    /// </summary>
    public SortedSet<string> Faults { get; } = [];

    /// <summary>What stands in a scene is never pooled, so it may share its name with a template.</summary>
    public void InspectScene(string name, IEnumerable<SceneObject> roots)
    {
        // Set before any root is inspected, because a reference in one root may lead to another,
        // which must already count as part of the scene.
        _sceneRoots = [.. roots];
        foreach (var root in _sceneRoots)
            Inspect(root, $"in the scene {name}");
    }

    public void Inspect(object value, string path)
    {
        Follow(value, path);
        while (_waiting.TryDequeue(out var next))
            Visit(next.Value, next.Path);
    }

    /// <summary>
    /// Gives the names from the root down, as in "Canvas/Layer/Front".
    /// </summary>
    private static string PathOf(Transform transform) =>
        transform.Parent is { } parent ? $"{PathOf(parent)}/{transform.Name}" : transform.Name;

    private static bool HoldsNoReferences(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.Namespace == "System.Numerics";

    private void Follow(object value, string path)
    {
        // Destroyed objects are reported for each path that leads to them and are not walked.
        // Living ones are queued the first time only and keep the path they were first reached by.
        if (value is EngineObject thing && !thing.Exists())
            Faults.Add($"{path} refers to something destroyed");
        else if (!HoldsNoReferences(value.GetType()) && _seen.Add(value))
            _waiting.Enqueue((value, path));
    }

    private void Visit(object value, string path)
    {
        switch (value)
        {
            case Template template:
                Follow(template.Root, path);
                break;
            case SceneObject sceneObject:
                VisitObject(sceneObject, path);
                break;
            case Component component:
                // Following the owner as well means that a reference to one component brings in
                // its whole tree.
                Follow(component.Object, path);
                // Starts the path anew from the place in the hierarchy, as in "Canvas/Front:
                // Image", in place of the chain of references that led here.
                VisitFields(component, $"{PathOf(component.Transform)}: {component.GetType().Name}");
                break;
            case ResourceAssetLink link:
                VisitLink(link, path);
                break;
            default:
                VisitFields(value, value is Asset { Name: not "" } ? $"{value}: {value.GetType().Name}" : path);
                break;
        }
    }

    private void VisitObject(SceneObject sceneObject, string path)
    {
        // Climbs to the parent, so a tree entered anywhere is walked whole, and only its root is
        // checked for a pool name.
        if (sceneObject.Transform.Parent is { } parent)
            Follow(parent.Object, path);
        else if (
            !_sceneRoots.Contains(sceneObject) && !_rootsByPoolName.TryAdd(sceneObject.OriginalName(), sceneObject)
        )
            Faults.Add($"Two trees share the pool name {sceneObject.OriginalName()}; one is {path}");

        foreach (var component in sceneObject.Components)
            Follow(component, path);
        foreach (var child in sceneObject.Transform.Children)
            Follow(child.Object, path);
    }

    private void VisitLink(ResourceAssetLink link, string path)
    {
        // An empty link counts as deliberately unset; only one that names an asset and finds none
        // is a fault.
        if (link.AssetGuid.Length == 0)
            return;

        if (link.LoadedAsset is { } asset)
            Follow(asset, path);
        else
            Faults.Add($"{path} is a dead link");
    }

    private void VisitFields(object owner, string path)
    {
        foreach (var (field, nullability) in AuthoredFields(owner.GetType()))
            VisitValue(field.GetValue(owner), nullability, $"{path}.{field.Name}");
    }

    private void VisitValue(object? value, NullabilityInfo? nullability, string path)
    {
        // Null is a fault only where the declaration rules it out; nullable types and those
        // without annotations pass.
        if (value is null)
        {
            if (nullability?.ReadState == NullabilityState.NotNull)
                Faults.Add($"{path} is not set");
        }
        else if (value is IDictionary map)
        {
            // Only the values of a map are followed, so the last type argument, the value's,
            // decides whether null is allowed.
            VisitItems(map.Values, nullability?.GenericTypeArguments.LastOrDefault(), path);
        }
        else if (value is IList list)
        {
            // Arrays carry their item type as the element type, other lists as their first type
            // argument.
            VisitItems(list, nullability?.ElementType ?? nullability?.GenericTypeArguments.FirstOrDefault(), path);
        }
        else
        {
            Follow(value, path);
        }
    }

    private void VisitItems(IEnumerable items, NullabilityInfo? nullability, string path)
    {
        // Skips the whole list if its items cannot refer to anything, which also means that a null
        // in a list of strings goes unreported.
        if (nullability is not null && HoldsNoReferences(nullability.Type))
            return;

        foreach (var (index, item) in items.Cast<object?>().Index())
            VisitValue(item, nullability, $"{path}[{index}]");
    }

    /// <summary>
    /// Returns the marked fields of a type, those of its base types first, and keeps them per type.
    /// The climb ends when there is no base type left.
    /// </summary>
    private (FieldInfo Field, NullabilityInfo Nullability)[] AuthoredFields(Type? type)
    {
        if (type is null)
            return [];
        if (_fields.TryGetValue(type, out var known))
            return known;

        var own = type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(AuthoredAttribute)));
        return _fields[type] = [
            .. AuthoredFields(type.BaseType),
            .. own.Select(field => (field, _nullability.Create(field))),
        ];
    }
}
