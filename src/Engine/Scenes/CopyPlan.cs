/*
 * Sorts a type into a CopyKind by reflection and caches the answer with the fields that a copy
 * must handle. Of looks the plan up or has the constructor build it: KindOf picks the kind, then
 * link, record and closure types get a field list drawn from AllFields. Both steps lean on IsFlat,
 * since a flat value can be taken over as it is.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Scenes;

/// <summary>How values of one type are copied, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();

    private CopyPlan(Type type)
    {
        Kind = KindOf(type);
        if (Kind is not (CopyKind.Link or CopyKind.Record or CopyKind.Closure))
            return;

        var fields = AllFields(type).ToArray();
        var authored = Array.FindAll(fields, field => field.IsDefined(typeof(AuthoredAttribute)));
        StartsFresh = Kind == CopyKind.Link || authored.Length > 0;
        // A fresh object takes just its authored fields. A clone already holds the flat values, so
        // only the others are listed: a record with an int and a list, neither authored, gets one
        // entry, the list.
        Fields = StartsFresh ? authored : Array.FindAll(fields, field => !IsFlat(field.FieldType));
    }

    public CopyKind Kind { get; }

    /// <summary>Whether a copy is constructed anew, rather than cloned bit for bit, before its fields are taken.</summary>
    public bool StartsFresh { get; }

    public FieldInfo[] Fields { get; } = [];

    public static CopyPlan Of(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>Whether a value of this type holds nothing that a copy would have to remap or duplicate.</summary>
    public static bool IsFlat(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || (type.IsValueType && AllFields(type).All(field => IsFlat(field.FieldType)));

    /// <summary>
    /// The first match wins, so a shared class is Same even where a later line would fit it. Lists
    /// and maps match by exact generic definition; a class derived from one does not count as
    /// either.
    /// </summary>
    private static CopyKind KindOf(Type type) =>
        type switch
        {
            _ when IsFlat(type) || type.IsDefined(typeof(SharedAttribute)) => CopyKind.Same,
            _ when type.IsAssignableTo(typeof(MemberInfo)) => CopyKind.Same,
            _ when type.IsAssignableTo(typeof(EngineObject)) => CopyKind.Link,
            _ when type.IsAssignableTo(typeof(Delegate)) => CopyKind.Listener,
            _ when type.IsArray => IsFlat(type.GetElementType()!) ? CopyKind.FlatArray : CopyKind.Array,
            _ when IsBuiltOn(type, typeof(List<>)) => CopyKind.List,
            _ when IsBuiltOn(type, typeof(Dictionary<,>)) => CopyKind.Map,
            _ when type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsAssignableTo(typeof(IEnumerable)) =>
                CopyKind.Closure,
            _ => CopyKind.Record,
        };

    private static bool IsBuiltOn(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Climbs the base types because GetFields leaves out a base class's private fields. Base
    /// fields come first.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : AllFields(type.BaseType).Concat(type.GetFields(OwnFields));
}

internal enum CopyKind
{
    Same,
    Link,
    Listener,
    FlatArray,
    Array,
    List,
    Map,
    Closure,
    Record,
}
