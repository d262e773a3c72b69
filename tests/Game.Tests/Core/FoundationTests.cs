/*
 * Pins down what the other managers rest on, using small private types that derive from each base.
 * The singleton tests look at when an instance is made, published or replaced. The configuration
 * tests build a GameManager through the Manager helper, which sets it up at once. The remaining
 * tests step the host with a chosen frame time and compare what was heard, in order. The host is
 * made afresh for each test and disposed after it.
 */
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Core.Updates;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

/// <summary>The managers' bases, the configuration registry, the update hub, delays and timers.</summary>
public sealed class FoundationTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_plain_manager_is_made_once_and_published_between_its_two_set_ups()
    {
        // Asking whether there is an instance must not make one.
        Assert.False(Diary.HasInstance);

        var diary = Diary.Instance;

        Assert.Same(diary, Diary.Instance);
        Assert.Equal(["set up, published: False", "after set up, published: True"], diary.Entries);
    }

    [Fact]
    public void A_scene_manager_is_the_object_under_its_name_until_another_takes_over()
    {
        var placed = SceneObject.Spawn(nameof(Placed)).Add<Placed>();
        // Has the very name the manager goes by, yet the auto-creating base passes it over and
        // makes its own object.
        var madeAnyway = SceneObject.Spawn(nameof(Made)).Add<Made>();

        Assert.Same(placed, Placed.Instance);
        Assert.NotSame(madeAnyway, Made.Instance);
        Assert.Equal(nameof(Made), Made.Instance.Name);

        var second = SceneObject.Spawn("Second").Add<Placed>();
        // Setting up a second one makes it the instance, whatever its object is called. The first
        // is neither destroyed nor set up again.
        second.CreateInitializeEntity();

        Assert.Same(second, Placed.Instance);
        Assert.Equal((1, 1), (placed.SetUps, second.SetUps));
        Assert.True(placed.Exists());
    }

    [Fact]
    public void A_manager_without_its_resource_says_so_once()
    {
        Assert.Null(Missing.Instance);
        Assert.Null(Missing.Instance);
        // True although the instance is null: the search itself is remembered, so the second read
        // does not search and log again.
        Assert.True(Missing.HasInstance);
        Assert.Equal(1, _host.ExpectError("No file in \"Resources/Prefabs/\" for singleton named Missing"));

        var settings = MissingSettings.Instance;
        Assert.Same(settings, MissingSettings.Instance);
        Assert.Equal(1, _host.ExpectError("Can't find resource of MissingSettings"));
    }

    [Theory]
    [InlineData("Premium", "PremiumData")]
    [InlineData("Keys", "MainData")]
    [InlineData("", "MainData")]
    public void A_config_is_found_by_its_exact_type_and_then_by_a_part_of_its_name(string key, string name)
    {
        // The derived config comes first and its name also contains "Premium", so a search that
        // accepted subclasses would return it for Tuning.
        var manager = Manager(
            new FineTuning { Name = "PremiumFine" },
            new Tuning { Name = "MainData" },
            new Tuning { Name = "PremiumData" },
            new Lone { Name = "Lone" }
        );

        // "Keys" fits no name and "" narrows nothing down, so both fall back to the first config
        // of the type, MainData.
        Assert.Equal(name, manager.GetConfig<Tuning>(key).Name);
        Assert.Equal("PremiumFine", manager.GetConfig<FineTuning>(key).Name);
        Assert.Equal("Lone", manager.GetConfig<Lone>("Nothing like it").Name);
    }

    [Fact]
    public void A_config_of_a_type_that_is_not_listed_is_an_error()
    {
        var manager = Manager(new FineTuning { Name = "Fine" });

        // The listed config derives from Tuning but is not exactly that type, so it does not
        // count.
        Assert.Null(manager.GetConfig<Tuning>());
        _host.ExpectError($"Config not found {typeof(Tuning).FullName}");
    }

    [Fact]
    public void The_start_of_the_main_scene_is_heard_once_by_those_who_listen_before_it()
    {
        var heard = 0;
        GameManager.OnStartEvent += () => heard++;
        Manager(new CommonGameConfig());
        _host.Step(3);
        // Adds ten so that the total tells what went wrong: 11 would mean the late listener heard
        // the start, 2 that it was raised twice.
        GameManager.OnStartEvent += () => heard += 10;
        _host.Step(3);

        Assert.Equal(1, heard);
    }

    [Fact]
    public void The_slow_beats_fall_on_the_first_frame_and_then_on_real_time()
    {
        var updater = MainGameUpdater.Instance;
        List<string> heard = [];
        updater.OftenUpdateEvent += () => heard.Add($"{Time.Frame} often");
        updater.SometimeUpdateEvent += () => heard.Add($"{Time.Frame} sometime");
        updater.RarelyUpdateEvent += () => heard.Add($"{Time.Frame} rarely");
        updater.UpdateEvent += () => heard.Add($"{Time.Frame} update");
        // Stops game time, so beats that still come are counted in real time.
        Time.Scale = 0;

        _host.Step(7, frameTime: 0.4f);

        Assert.Equal(["1 often", "1 sometime", "1 rarely", "1 update", "2 update"], heard[..5]);
        // Frames 2 and 3 add 0.8 seconds, too little for the next beat. Frame 4 brings it to 1.2,
        // and the same again leads to frame 7.
        Assert.Equal(["1 often", "4 often", "7 often"], heard.Where(entry => entry.EndsWith("often")));
    }

    [Fact]
    public void An_action_joins_the_pass_it_is_added_in_and_a_removal_takes_one_of_its_entries()
    {
        var updater = MainGameUpdater.Instance;
        List<string> heard = [];
        Action tick = () => heard.Add("tick");
        updater.AddUpdater(FrameUpdateType.Default, tick);
        updater.AddUpdater(FrameUpdateType.Default, tick);
        // Takes away one of the two equal entries, so "tick" is heard once in the step.
        updater.RemoveUpdater(FrameUpdateType.Default, tick);
        updater.UpdateEvent += () =>
        {
            // The list is still empty here, as the event is raised before the added actions run.
            // The new action joins the end of that same pass.
            if (heard.Count == 0)
                updater.AddUpdater(FrameUpdateType.Default, () => heard.Add("added"));
        };

        _host.Step();

        Assert.Equal(["tick", "added"], heard);
    }

    [Fact]
    public void Delays_count_frames_and_game_time_and_stop_harmlessly()
    {
        var delays = DelayManager.Instance;
        List<string> heard = [];
        // Zero frames means at once, within the call, as the check before the first step shows.
        delays.ExecuteInNFrames(0, () => heard.Add("now"));
        var handle = delays.ExecuteInNFrames(2, () => heard.Add($"frame {Time.Frame}"));
        delays.ExecuteInTime(TimeUpdateType.Fixed, 1, () => heard.Add("game second"));
        delays.ExecuteInTimeUnscaled(1, () => heard.Add("real second"));
        Time.Scale = 0;
        Assert.Equal(["now"], heard);

        // With the scale at 0, frames and real time still advance, so just the game-time delay is
        // left waiting.
        _host.RunFor(2);
        // This handle has already run. Stopping it, or null, must do nothing and leave the waiting
        // delay alone.
        delays.StopExecuter(handle);
        delays.StopExecuter(null);
        Time.Scale = 1;
        _host.RunFor(2);

        Assert.Equal(["now", "frame 2", "real second", "game second"], heard);
    }

    [Fact]
    public void A_timer_ticks_from_the_frame_after_its_start_and_completes_once()
    {
        var timer = new UnscaledTimer(1);
        List<float> ticks = [];
        var completions = 0;
        timer.OnTick += ticks.Add;
        timer.OnComplete += () => completions++;
        timer.Start();

        _host.Step(1, frameTime: 0.4f);
        // The frame in which the timer first takes part gives no tick.
        Assert.Empty(ticks);
        _host.Step(5, frameTime: 0.4f);

        // Three ticks of 0.4 make 1.2, past the length of 1. The last is reported in full, not cut
        // to 0.2, and the two frames left bring none.
        Assert.Equal([0.4f, 0.4f, 0.4f], ticks, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal((1, 0f, false), (completions, timer.CurrentValue, timer.IsRunning));
    }

    private static GameManager Manager(params Asset[] configs)
    {
        var manager = SceneObject.Spawn(nameof(GameManager)).Add(new GameManager { _gameConfigs = [.. configs] });
        // Done by hand so that the configs can be asked for straight away, without a step.
        manager.CreateInitializeEntity();
        return manager;
    }

    private sealed class Diary : Singleton<Diary>
    {
        public List<string> Entries { get; } = [];

        /// <summary>
        /// Notes what HasInstance says at this point: the instance is published after this method
        /// and before PostInitialize.
        /// </summary>
        protected override void Initialize() => Entries.Add($"set up, published: {HasInstance}");

        protected override void PostInitialize() => Entries.Add($"after set up, published: {HasInstance}");
    }

    private sealed class Placed : SingletonComponent<Placed>
    {
        public int SetUps { get; private set; }

        protected override void Initialize() => SetUps++;
    }

    private sealed class Made : SingletonComponentAutoCreate<Made>;

    private sealed class Missing : SingletonComponentResource<Missing>;

    private sealed class MissingSettings : AssetSingleton<MissingSettings>;

    /// <summary>
    /// Left open for FineTuning to derive from, which the exact-type tests need.
    /// </summary>
    private class Tuning : Asset;

    private sealed class FineTuning : Tuning;

    private sealed class Lone : Asset;
}
