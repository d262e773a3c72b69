using Quorvane.Engine.Devices;

namespace Quorvane.Game.Tests;

/// <summary>Gives the same reply to every request.</summary>
public sealed class CannedHttp(string reply) : IHttp
{
    public int Requests { get; private set; }

    public Task<string> GetText(Uri address)
    {
        Requests++;
        return Task.FromResult(reply);
    }
}
