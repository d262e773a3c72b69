namespace Quorvane.Engine.Scenes;

/// <summary>Marks a class whose instances copies share, as they share assets, instead of duplicating them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
