/*
 * Runs the level manager and the statistics on a host with three tiny levels: Intro as the
 * tutorial, then First and Bonus as the one regular location. Most tests create, start and finish
 * levels through the manager, then compare the reported analytics events, the counters or the list
 * of templates built. Restarting the host stands for closing and reopening the game, with the
 * statistics carried over.
 */
using Quorvane.Content;
using Quorvane.Content.Settings;
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Levels.Records;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Levels;

public sealed class LevelFrameworkTests : IDisposable
{
    private readonly TestHost _host;
    /// <summary>
    /// Names in the order in which templates were really built. A level built ahead and then played
    /// appears once, which is how the tests tell reuse from a second build.
    /// </summary>
    private readonly List<string> _built = [];

    public LevelFrameworkTests()
    {
        var catalogue = GameContent.Bare();
        // These names must match those given in Locations, since a level finds its template by
        // name.
        foreach (var name in new[] { "Intro", "First", "Bonus" })
            catalogue.Add(
                name,
                () =>
                    Assets.Template(
                        name,
                        root =>
                        {
                            _built.Add(root.Name);
                            root.Add(
                                new CommonLevel { _levelType = name == "Bonus" ? LevelTypes.Bonus : LevelTypes.Normal }
                            );
                        }
                    )
            );

        _host = GameFixture.Start(
            () => [Locations(), AnalyticsSetup.Config, AnalyticsSetup.AppAccount, AnalyticsSetup.AttributionAccount],
            catalogue
        );
    }

    /// <summary>
    /// Looked up at each use, so that after a restart the tests speak to the new instance and not
    /// to the old one.
    /// </summary>
    private static CommonLevelsManager Manager => CommonLevelsManager.Instance;
    private static StatisticsManager Statistics => StatisticsManager.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Wins_lead_through_the_tutorial_once_and_round_the_other_locations()
    {
        foreach (var isWin in new[] { true, false, true, true, true })
            Play(isWin);

        // The lost First is played again, and after Bonus the round returns to First without the
        // Intro. The level number counts bonus wins too, so the last level is 4, and it is the
        // first of loop 2.
        Assert.Equal(["intro", "first", "first", "bonus", "first"], _host.Reported("level_start", "level_name"));
        Assert.Equal(["1", "2", "2", "3", "4"], _host.Reported("level_finish", "level_number"));
        Assert.Equal(["1", "1", "1", "1", "2"], _host.Reported("level_finish", "level_loop"));
        // Three normal wins (Intro, First, First), one bonus win kept in its own counter, and five
        // battles because the loss counts as one.
        Assert.Equal(
            (3, 1, 5),
            (Statistics.CompletedLevelsCount, Statistics.CompletedBonusLevelsCount, Statistics.BattlesCount)
        );
    }

    [Fact]
    public void A_level_finishes_once_and_a_replay_moves_nobody_on()
    {
        Play(isWin: true, new CommonCreateLevelInfo { IsLevelReplay = true });
        // A second, contrary finish of the same level must change nothing: only the win is
        // reported and only one battle counted.
        Manager.CurrentLevel!.FinishLevel(false);

        Assert.Equal(["win"], _host.Reported("level_finish", "result"));
        Assert.Equal(
            (0, 0, 1),
            (Statistics.CompletedLevelsCount, Statistics.CurrentLocationLevelIndex, Statistics.BattlesCount)
        );
    }

    [Fact]
    public void The_next_level_is_built_while_the_result_screen_shows_and_one_left_unplayed_is_let_go()
    {
        // Nobody asks for First here: winning Intro is enough to have it built within the second
        // that follows.
        Play(isWin: true);
        _host.RunFor(1);
        Assert.Equal(["Intro", "First"], _built);

        Play(isWin: true);
        _host.RunFor(1);
        Assert.Equal(["Intro", "First", "Bonus"], _built);

        var tutorial = Manager.CurrentLocationsSettings.TutorialLocationInfos[0];
        var replay = new CommonCreateLevelInfo
        {
            IsLevelReplay = true,
            LocationInfo = tutorial,
            LevelInfo = tutorial.LevelInfos[0],
        };
        Manager.CreateLevel(replay).Forget();
        _host.RunFor(0.1f);

        // Bonus was built ahead but passed over for the replay, and First has been played, so
        // neither may stay loaded.
        Assert.DoesNotContain(Assets.Built, asset => asset is Template { Name: "Bonus" or "First" });
    }

    [Fact]
    public void A_level_left_by_closing_the_game_is_reported_once()
    {
        Manager.CreateLevel(null).Forget();
        Manager.StartLevel();
        _host.RunFor(2.5f);

        _host.Restart();
        Manager.CreateLevel(null).Forget();
        // The first creation after the restart reports the level that was left; the second shows
        // that the report is not repeated. The 2.5 seconds played are reported as 2.
        Manager.CreateLevel(null).Forget();

        Assert.Equal(["leave"], _host.Reported("level_finish", "result"));
        Assert.Equal(["2"], _host.Reported("level_finish", "time"));
    }

    [Fact]
    public void A_delayed_step_does_not_reach_into_the_next_level()
    {
        Manager.CreateLevel(null).Forget();
        var hasRun = false;
        // The delay belongs to an object inside the level, so it must end with the level. The
        // second that follows is twice the delay.
        Manager.CurrentLevel!.Object.AddChild("Prop").Transform.After(0.5f, () => hasRun = true);

        Manager.DisposeCurrentLevel();
        _host.RunFor(1);

        Assert.False(hasRun);
    }

    [Fact]
    public void A_player_who_advanced_before_results_were_kept_gets_a_result_for_every_level_passed()
    {
        // Location 0 is the tutorial, so indices 1 and 1 mean that the player stands at Bonus,
        // with Intro and First behind and no result saved for either.
        Statistics.CurrentLocationIndex = 1;
        Statistics.CurrentLocationLevelIndex = 1;
        _host.Step();
        _host.Restart();

        Manager.DummyCall();

        Assert.Equal(
            (true, true, false),
            (
                Statistics.IsLevelComplete("Intro"),
                Statistics.IsLevelComplete("First"),
                Statistics.IsLevelComplete("Bonus")
            )
        );
        Assert.Equal(1f, Statistics.ProgressForLevel("First").Progress);
    }

    /// <summary>
    /// Each row meets a saved result of 0.8, not completed. A completed 0.2 replaces it, 0.5 does
    /// not, and 0.8005 is too small a gain to be written, while 0.9 is.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0.8f, false)]
    [InlineData(0.2f, true, 0.2f, true)]
    [InlineData(0.8005f, false, 0.8f, false)]
    [InlineData(0.9f, false, 0.9f, false)]
    public void A_level_keeps_its_best_result_where_completion_counts_before_progress(
        float progress,
        bool isCompleted,
        float keptProgress,
        bool isKeptCompleted
    )
    {
        Statistics.SaveLevelProgress("First", new CommonLevelSaveInfo(0.8f, false, 30));

        Statistics.SaveLevelProgress("First", new CommonLevelSaveInfo(progress, isCompleted, 10));

        var kept = Statistics.ProgressForLevel("First");
        Assert.Equal((keptProgress, isKeptCompleted), (kept.Progress, kept.IsCompleted));
    }

    /// <summary>
    /// Runs without a frame in between, so it needs CreateLevel to have set the current level by
    /// the time the call returns, although its task is not awaited.
    /// </summary>
    private static void Play(bool isWin, CommonCreateLevelInfo? request = null)
    {
        Manager.CreateLevel(request).Forget();
        Manager.StartLevel();
        Manager.CurrentLevel!.FinishLevel(isWin);
    }

    private static CommonLocationsSettings Locations() =>
        new()
        {
            _tutorialLocationInfos = [Location("Intro")],
            _locationInfos = [Location("First", "Bonus")],
            _useAnotherCounterForBonusLevel = true,
        };

    private static CommonLocationInfo Location(params string[] levels) =>
        new()
        {
            LevelInfos =
            [
                .. levels.Select(name => new CommonLevelInfo
                {
                    Name = name,
                    LevelTemplateAsset = ResourceAssetLink.To(name),
                }),
            ],
        };
}
