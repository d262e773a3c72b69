namespace Quorvane.Play.Tests.Window;

/// <summary>The process has one window at a time, so the tests that open it take turns.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
