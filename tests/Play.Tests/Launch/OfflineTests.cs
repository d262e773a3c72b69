/*
 * Plays two levels with a recording IHttp in the device's place for it and expects no address to
 * have been asked for.
 */
using Quorvane.Engine.Devices;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Launch;

/// <summary>Nothing leaves the machine unless an address has been configured.</summary>
public sealed class OfflineTests
{
    [Fact]
    public void The_default_settings_make_no_request_from_start_up_through_two_levels()
    {
        var http = new RecordingHttp();
        // Set in the prepare step, so that requests made during start-up are recorded too.
        using var game = RealGame.Start(prepare: () => Device.Current.Http = http);
        var player = new TestPlayer(game);

        Assert.Equal([Ending.Win, Ending.Win], new[] { player.PlayLevel().Ending, player.PlayLevel().Ending });
        Assert.Empty(http.Addresses);
    }

    private sealed class RecordingHttp : IHttp
    {
        public List<Uri> Addresses { get; } = [];

        public Task<string> GetText(Uri address)
        {
            // Noted before answering; the empty reply completes at once, so a caller would not
            // hang and hide the failure.
            Addresses.Add(address);
            return Task.FromResult("");
        }
    }
}
