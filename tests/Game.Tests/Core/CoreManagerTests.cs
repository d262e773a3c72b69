/*
 * Drives the core managers one at a time on a started game: states, delays, time scale, haptics,
 * remote records and deep links. Most tests set something up, advance the host by frames or
 * seconds, and compare a list or counter that callbacks have filled, which proves order as well as
 * number. Device services such as HTTP are swapped in the prepare step of the start. Restarts of
 * the host show what is kept in saved data and not just in memory.
 */
using Quorvane.Content.Settings;
using Quorvane.Engine.Devices;
using Quorvane.Engine.Physics;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.Links;
using Quorvane.Game.Core.Remote;
using Quorvane.Game.Core.States;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

public sealed class CoreManagerTests
{
    [Fact]
    public void A_change_of_state_runs_the_first_matching_transition_before_the_event()
    {
        using var host = GameFixture.Start();
        var states = GameStateManager.Instance;
        // Set before anything is registered, so this change is not heard.
        states.GameState = GameState.Menu;
        List<string> heard = [];
        states.RegisterState(GameState.Game, GameState.Shop, () => heard.Add("from the shop"));
        // Registered ahead of "second" and matching Menu through its list of former states, so it
        // wins. The Shop transition comes earlier still but does not match.
        states.RegisterState(GameState.Game, [GameState.Finish, GameState.Menu], () => heard.Add("first"));
        states.RegisterState(GameState.Game, GameState.Menu, () => heard.Add("second"));
        states.OnGameStateChanged += _ => heard.Add("event");

        states.GameState = GameState.Game;
        // Setting the state it already has does nothing, or "event" would be heard twice.
        states.GameState = GameState.Game;

        Assert.Equal(["first", "event"], heard);
    }

    [Theory]
    [InlineData(GameState.Shop, true)]
    [InlineData(GameState.Menu, false)]
    public void A_state_entity_shows_only_if_its_state_lasts_to_the_end_of_the_frame(GameState then, bool isShown)
    {
        using var host = GameFixture.Start();
        var stall = SceneObject.Spawn(nameof(Stall)).Add(new Stall { _gameState = GameState.Shop });
        // Sets the entity up by hand, so that it listens before the state changes below.
        stall.CreateInitializeEntity();

        GameStateManager.Instance.GameState = GameState.Shop;
        // Same frame as the change above. With Menu the Shop state is over before the frame ends,
        // so the entity must stay hidden; with Shop this is no change.
        GameStateManager.Instance.GameState = then;
        host.Step(2);

        Assert.Equal(isShown, stall.IsActive);
    }

    [Fact]
    public void An_after_frame_action_that_throws_runs_once_and_those_behind_it_still_run_once()
    {
        using var host = GameFixture.Start();
        var runs = 0;
        DelayManager.Instance.ExecuteBeforeLateUpdate(() => throw new InvalidOperationException("Out of order"));
        DelayManager.Instance.ExecuteBeforeLateUpdate(() => runs++);

        // Several frames, because an action left in the queue after throwing would run again in
        // the next one and log a second error.
        host.Step(5);

        Assert.Equal(1, runs);
        Assert.Equal(1, host.ExpectError("Out of order"));
    }

    [Fact]
    public void A_body_moves_again_after_being_paused_twice()
    {
        using var host = GameFixture.Start();
        var body = SceneObject.Spawn("Crate").Add<Body>();
        body.Object.Add(new RigidbodyTimeScaleHandler { _rigidbody = body });

        TimeManager.Instance.SetZeroImmediate();
        // The second pause finds the body already kinematic. Were that remembered as the state to
        // go back to, the body would stay frozen after the pause.
        TimeManager.Instance.SetZeroImmediate();
        Assert.True(body.IsKinematic);

        TimeManager.Instance.SetDefaultImmediate();
        Assert.False(body.IsKinematic);
    }

    [Fact]
    public void A_new_time_transition_first_takes_the_running_one_to_its_end_and_calls_it_back()
    {
        using var host = GameFixture.Start();
        List<float> endings = [];
        TimeManager.Instance.SetTimeScale(
            new TimeChangeInfo { TimeScale = 0.5f, SwitchDuration = 10 },
            () => endings.Add(Time.Scale)
        );
        // One frame into a ten-second transition, so it is far from its end when the next one
        // arrives.
        host.Step();

        TimeManager.Instance.SetTimeScale(new TimeChangeInfo { TimeScale = 0f, SwitchDuration = 0.5f });
        // The callback noted the scale as it ran: the old transition was first set to its target
        // of 0.5 and only then reported, before the new one began.
        Assert.Equal([0.5f], endings);

        host.RunFor(1f);
        // The transition goes on although it is bringing game time to a halt, and the longest
        // allowed frame shrinks to zero with the scale.
        Assert.Equal((0f, 0f), (Time.Scale, Time.MaximumDelta));
    }

    [Theory]
    [InlineData("Android OS 10 / API-29 (QP1A)", true)]
    [InlineData("Android OS 7 / API-25", false)]
    [InlineData("Android OS / API-", false)]
    [InlineData("Linux 6.8.0-101-generic", false)]
    [InlineData("", false)]
    public void Haptics_need_a_system_text_that_names_a_new_enough_phone(string system, bool isSupported)
    {
        using var host = new TestHost();
        // The number after "API-" decides: 29 is enough and 25 is not. A text with no digits
        // there, or without the marker, counts as unsupported and must not throw.
        Assert.Equal(isSupported, new AndroidHapticInvoker(system, Device.Current.Vibrator).IsSupported);
    }

    [Theory]
    [InlineData("""{ "status": "success", "country": "Peru" }""", "Peru")]
    [InlineData("<html>", "Default")]
    [InlineData("null", "Default")]
    [InlineData("", "Default")]
    public void A_download_that_is_no_record_gives_the_default_one(string reply, string country)
    {
        // The reply "null" is valid JSON but holds no record, so it needs the default just as
        // unreadable text does.
        using var host = GameFixture.Start(prepare: () => Device.Current.Http = new CannedHttp(reply));
        var settings = new LocationRemoteSettings
        {
            _uri = "https://example.org",
            _defaultValue = new GeoDataInfo { country = "Default" },
        };
        GeoDataInfo? answer = null;

        RemoteUtils.GetRemoteInfo(settings, record => answer = record);
        // Waits for the callback, which has to come for a bad reply too; otherwise the test would
        // not get past this line.
        host.RunUntil(() => answer is not null);

        Assert.Equal(country, answer!.country);
    }

    [Fact]
    public void One_download_answers_everyone_who_asked_for_it_in_turn_and_all_who_ask_later()
    {
        var http = new HeldHttp();
        using var host = GameFixture.Start(prepare: () => Device.Current.Http = http);
        List<string> heard = [];

        RemoteManager.Instance.GetRemoteInfo("https://example.org/a", text => heard.Add("first " + text));
        RemoteManager.Instance.GetRemoteInfo("https://example.org/a", text => heard.Add("second " + text));
        // The request is still open during these frames, so both askers are waiting on it.
        host.Step(3);
        Assert.Empty(heard);

        http.Reply.SetResult("{}");
        host.Step();
        // No step follows: the text is already held, so the answer comes within the call.
        RemoteManager.Instance.GetRemoteInfo("https://example.org/a", text => heard.Add("later " + text));

        Assert.Equal(["first {}", "second {}", "later {}"], heard);
        Assert.Equal(1, http.Requests);
    }

    [Fact]
    public void A_deep_link_pays_once_even_across_restarts()
    {
        using var host = GameFixture.Start(() => [CurrencySetup.Main]);

        for (var launch = 0; launch < 2; launch++)
        {
            // Each launch builds the link afresh, so the knowledge that it was paid cannot come
            // from this object and has to outlive the restart.
            var link = new ResourceDeepLinkImplementation
            {
                _key = "gift",
                _reward = new MainCurrencyRewardSO { amountToAdd = 50 },
            };
            var handler = new DeepLinkHandler { _implementations = [link] };
            handler.HandleDeepLink("gift");
            // Matches no key, so it pays nothing.
            handler.HandleDeepLink("unknown");
            host.Restart();
        }

        // Read after the second restart, which means the balance itself was saved as well.
        Assert.Equal(50, MainMoneyHandler.Instance.Balance);
    }

    private sealed class Stall : GameStateEntity<Stall>;

    /// <summary>Answers every request with one reply, once the test gives it.</summary>
    private sealed class HeldHttp : IHttp
    {
        public TaskCompletionSource<string> Reply { get; } = new();
        public int Requests { get; private set; }

        public Task<string> GetText(Uri address)
        {
            Requests++;
            // Callers share one task, so a single SetResult answers them together.
            return Reply.Task;
        }
    }
}
