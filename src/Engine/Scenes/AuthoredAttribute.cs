namespace Quorvane.Engine.Scenes;

/// <summary>
/// Marks a field that content sets and that a copy takes over; every other field of a copy starts fresh. An embedded
/// record that marks no field at all is plain data and is copied whole.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
