namespace Quorvane.Play.Tests.Window;

/// <summary>
/// The process has one window at a time, so the tests that open it take turns, on a display that stays up between
/// them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<HeldDisplay>
{
    public const string Name = "Window";
}
