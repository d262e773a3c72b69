namespace Quorvane.Play.Tests.Window;

/// <summary>The display held open for the window tests, where there is one to open windows on.</summary>
public sealed class HeldDisplay : IDisposable
{
    private readonly Playtest.Bench.HeldDisplay? _held = GameWindowDriver.Unavailable is null ? new() : null;

    public void Dispose() => _held?.Dispose();
}
