namespace Quorvane.Game.Core.Attributes;

/// <summary>Marks a field that stands for a button of a content tool, which calls the named method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ButtonAttribute(string methodName) : Attribute
{
    public string MethodName { get; } = methodName;
}
