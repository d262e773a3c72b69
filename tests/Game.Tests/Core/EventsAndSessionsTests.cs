/*
 * Covers sending events to subscribers and the two clocks that outlive a run: time away and total
 * play time. The event test works within one run and compares the order in which handlers were
 * reached. The other two restart the host, by a kill or a normal restart, and read back what the
 * managers had saved.
 */
using Quorvane.Game.Core.Events;
using Quorvane.Game.Core.Sessions;

namespace Quorvane.Game.Tests.Core;

public sealed class EventsAndSessionsTests
{
    private const string Key = "Game/StaticCharacterReady";

    [Fact]
    public void An_event_reaches_everyone_subscribed_when_it_was_sent_and_a_one_time_handler_only_once()
    {
        using var host = GameFixture.Start();
        var events = EventsManager.Instance;
        List<string> heard = [];
        var once = new Handler("once", heard);
        var leaver = new Handler("leaver", heard);
        var stayer = new Handler("stayer", heard);
        // Unsubscribes in the middle of a send. The stayer behind it must not be skipped when the
        // list shrinks.
        leaver.OnHeard = () => events.Unsubscribe(Key, leaver);
        events.Subscribe(Key, once, shouldAutoUnsubscribe: true);
        events.Subscribe(Key, leaver);
        events.Subscribe(Key, stayer);

        events.Send(Key);
        events.Send(Key);
        // Has no subscribers and must pass quietly.
        events.Send("Unheard");

        Assert.Equal(["once", "leaver", "stayer", "stayer"], heard);
    }

    [Fact]
    public void The_time_away_is_measured_from_the_last_save_of_the_run_before()
    {
        using var host = GameFixture.Start();
        Assert.False(GameExitManager.Instance.HasExit);
        Assert.Equal(TimeSpan.Zero, GameExitManager.Instance.OfflineTime);

        host.RunFor(6f);
        // The moment the first run ends, used as the mark from which the rest is measured.
        var lastSave = host.WallClock.Now;
        host.WallClock.Advance(TimeSpan.FromHours(2));
        host.KillAndRestart();

        Assert.True(GameExitManager.Instance.HasExit);
        // Saves come every five seconds, so the last one was made up to that long before the end.
        var beforeTheEnd = GameExitManager.Instance.OfflineTime - (host.WallClock.Now - lastSave);
        // With a save at 5 seconds and the end at 6, the time away is two hours and one second,
        // which leaves 1 here. The extra 0.1 allows for frame length.
        Assert.InRange(beforeTheEnd.TotalSeconds, 0, 5.1);
    }

    [Fact]
    public void Play_time_adds_up_over_runs()
    {
        using var host = GameFixture.Start();
        SessionManager.Instance.DummyCall();
        host.RunFor(30f);
        host.Restart();
        host.RunFor(30f);

        // Two runs of 30 seconds, with a second of slack for frames and the restart.
        Assert.InRange(SessionManager.Instance.IngameTimeSeconds, 59f, 61f);
    }

    private sealed class Handler(string name, List<string> heard) : IEventHandler
    {
        public Action? OnHeard { get; set; }

        public void OnEvent(string key, object[] parameters)
        {
            // The name is noted before the hook runs, so a handler that leaves is still listed for
            // that send.
            heard.Add(name);
            OnHeard?.Invoke();
        }
    }
}
