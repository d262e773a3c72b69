namespace Quorvane.Engine.Slicing;

/// <summary>Marks an object in a sliceable's template that is never cut, but goes to one of the halves.</summary>
public sealed class KeptWhole : Component;
