/*
 * Exercises the startup steps: waiting for each other, failing, passing on consent and leaving
 * input enabled. Start builds an entry point around the given steps and returns a list that goes
 * on filling as they finish, so tests advance the host and look at it again. Small private types
 * stand in for a failing step and for a popup whose answer the test controls.
 */
using Quorvane.Content.Scenes;
using Quorvane.Content.Settings;
using Quorvane.Engine.Devices;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Startup;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Steps;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Tests.Startup;

public sealed class StepTests
{
    [Fact]
    public void A_step_waits_for_those_on_its_list_while_the_others_go_ahead()
    {
        using var host = GameFixture.Start();
        var slow = new DummyGameInitializeEntity { _name = "slow", _dummyDelay = 500 };
        var dependant = new DummyGameInitializeEntity { _name = "dependant", _awaitEntities = [slow] };
        var free = new DummyGameInitializeEntity { _name = "free" };
        // Scaled time is stopped, so the slow step's delay has to elapse in real time.
        TimeManager.Instance.SetZeroImmediate();

        // The dependant is listed first, so its place at the end comes from waiting and not from
        // the list's order.
        var finished = Start(dependant, slow, free);
        Assert.Equal(["free"], finished);

        // Outlasts the 500 millisecond delay by a little.
        host.RunFor(0.6f);
        Assert.Equal(["free", "slow", "dependant", "all"], finished);
    }

    /// <summary>
    /// A step without a name is reported under its type's name, as the second row expects.
    /// </summary>
    [Theory]
    [InlineData("Plumbing", "Plumbing")]
    [InlineData("", nameof(BrokenStep))]
    public void A_step_that_throws_ends_the_program_and_is_named(string name, string told)
    {
        using var host = GameFixture.Start();

        var finished = Start(new BrokenStep { Name = name });

        host.ExpectError($"\"{told}\" threw");
        Assert.Contains($"\"{told}\" failed: A pipe burst.", App.Failure);
        // Neither the broken step nor "all" is reported after the failure.
        Assert.Empty(finished);
    }

    [Fact]
    public void A_step_with_a_dead_link_ends_the_program_too()
    {
        using var host = GameFixture.Start();

        // No asset is set on this step, which is the dead link.
        Start(new AssetGameInitializeEntity { Name = "Plumbing" });
        host.Step(3);

        host.ExpectError("Asset is empty in Plumbing");
        Assert.NotNull(App.Failure);
    }

    [Theory]
    [InlineData("Peru", false)]
    [InlineData("France", true)]
    public void The_ad_network_hears_of_consent_only_once_it_is_given_or_not_needed(string country, bool isAsked)
    {
        // The canned reply decides the country, so the outcome does not depend on where the test
        // runs.
        using var host = GameFixture.Start(prepare: () =>
            Device.Current.Http = new CannedHttp($$"""{ "country": "{{country}}" }""")
        );
        ConsentSetup.ByCountry._locationSettings._uri = "https://example.org";
        var popup = new HeldPopup();
        var ads = new AdvertisementGameInitializeEntity { _config = AdSetup.Config };
        var consent = new GdprGameInitializeEntity
        {
            _statusImplementation = ConsentSetup.ByCountry,
            _gdprPopupSettings = ConsentSetup.Texts,
            _popupImplementation = popup,
            _awaitEntities = [ads],
        };

        var finished = Start(ads, consent);
        var network = SceneObject.FindAll<LocalAdNetwork>().Single();
        Assert.False(network.HasUserConsent);
        // A second lets the country lookup finish. For Peru consent has then been passed on; for
        // France it is still held back by the open popup.
        host.RunFor(1);
        Assert.Equal(!isAsked, network.HasUserConsent);

        // Accept is null where the popup was not shown, and the call is then skipped.
        popup.Accept?.Invoke();
        host.RunUntil(() => finished.Contains("all"));
        Assert.True(network.HasUserConsent);
        // In Peru the network has consent though nobody accepted anything, so the step's own flag
        // stays false.
        Assert.Equal(isAsked, consent.IsAccepted);
    }

    [Fact]
    public void Input_is_on_after_main_steps_that_finish_at_once()
    {
        // Removes the other steps, so that loading is over almost at once and input has to be
        // enabled even then.
        using var game = RealGame.Start(prepare: () =>
            StartupSteps
                .OfMainScene(new Content.LaunchOptions())
                .InitializeEntities.RemoveAll(step => step is not CommonStartGameInitializeEntity)
        );

        Assert.True(ScreensManager.Instance.EventSystem.IsActiveAndEnabled);
    }

    /// <summary>The steps' names as they finish, and then "all".</summary>
    private static List<string> Start(params GameInitializeEntityBase[] steps)
    {
        List<string> finished = [];
        var entryPoint = SceneObject
            .Spawn(nameof(EntryPoint))
            .Add(new EntryPoint { _initializeSettings = [new() { InitializeEntities = [.. steps] }] });
        // Handlers are attached before StartLoading because a step without a delay finishes inside
        // that call and would otherwise go unrecorded.
        entryPoint.CreateInitializeEntity();
        entryPoint.OnLoadedEvent += () => finished.Add("all");
        entryPoint.StartLoading(step => finished.Add(step.LoadingInfo));
        return finished;
    }

    private sealed class EntryPoint : GameEntryPointBase<EntryPoint>;

    private sealed class BrokenStep : GameInitializeEntityBase
    {
        /// <summary>
        /// Throws straight from the call, before there is a task that could carry the exception.
        /// </summary>
        public override Task Load() => throw new InvalidOperationException("A pipe burst.");
    }

    private sealed class HeldPopup : GdprPopupImplementation
    {
        public Action? Accept { get; private set; }

        /// <summary>
        /// Keeps the callback without invoking it, so consent stays open until the test answers.
        /// </summary>
        public override void ShowPopup(GdprPrivacyPolicyShowInfo info) => Accept = info.Callback;
    }
}
