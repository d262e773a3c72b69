namespace Quorvane.Game.Core.Attributes;

/// <summary>Marks a field that holds one of the subclasses of <see cref="FieldType"/>, chosen when content is made.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SelectImplementationAttribute(Type fieldType) : Attribute
{
    public Type FieldType { get; } = fieldType;
}
