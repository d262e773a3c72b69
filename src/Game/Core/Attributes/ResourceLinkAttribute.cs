namespace Quorvane.Game.Core.Attributes;

/// <summary>Marks a link field and names the kind of resource it must lead to.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResourceLinkAttribute(Type resourceType) : Attribute
{
    /// <summary>Any engine object.</summary>
    public ResourceLinkAttribute()
        : this(typeof(EngineObject)) { }

    public Type ResourceType { get; } = resourceType;
}
