using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Headless;

/// <summary>The next level is built while the win screen stands, and created over a few frames after Next.</summary>
public sealed class LevelCreationTests
{
    private const int FramesToBuild = 600;

    private static CommonLevelsManager Levels => CommonLevelsManager.Instance;

    private static LevelBase? Current => Levels.GetCurrentLevel<LevelBase>();

    private static int Patches(SceneObject root) =>
        root.GetAllInChildren<Transform>(includeInactive: true).Count(part => part.Object.Name == "Scenery patch");

    [Fact]
    public void The_level_after_a_win_is_built_and_created_over_several_frames_and_plays_whole()
    {
        using var game = new RealGame();
        var player = new TestPlayer(game);
        var first = player.ReachLevel()!;
        player.PlayUntil(first, () => false);
        Assert.True(first.FinishInfo.IsWin);

        var next = Levels.CurrentLocationsSettings.CurrentLocation.CurrentLevel.LevelTemplateAsset;
        game.RunUntil(() => next.IsLoaded);
        var template = (Template)next.LoadedAsset!;
        var framesBuilding = 0;
        for (; !template.IsComplete && framesBuilding < FramesToBuild; framesBuilding++)
            game.Step();
        Assert.True(template.IsComplete, $"The template was still not built after {FramesToBuild} frames.");
        Assert.True(framesBuilding > 1, $"The template was built in {framesBuilding} frame(s).");

        var nextButton = SceneObject.FindAll<WinScreen>().Single()._nextButton;
        game.RunUntil(() => Engine.Ui.Pointers.ScriptedPointer.CanReach(nextButton));
        game.Pointer.Click(nextButton);
        game.RunUntil(() => first.CurrentState == CommonLevelState.Disposed);
        // The old level went in a frame of its own: the new one has not come yet.
        Assert.Null(Current);

        game.RunUntil(() => Current is not null);
        var second = Current!;
        Assert.Equal((1, CommonLevelState.Initialized), (second.LevelIndex, second.CurrentState));
        Assert.False(first.Exists());
        // The scenery is merged in the last step of the build, so its patches show that the copy is of the whole.
        var patches = Patches(template.Root);
        Assert.True(patches > 0);
        Assert.Equal(patches, Patches(second.Object));
        Assert.Equal(Ending.Win, player.PlayLevel().Ending);
    }

    [Fact]
    public void A_restarted_level_is_made_again_at_once_and_plays()
    {
        using var game = new RealGame();
        var player = new TestPlayer(game);
        var first = player.ReachLevel()!;

        Levels.RestartLevel();
        var again = Current!;
        Assert.NotEqual(first, again);
        Assert.Equal((first.LevelIndex, CommonLevelState.Initialized), (again.LevelIndex, again.CurrentState));
        Assert.Equal(again, player.ReachLevel());
        Assert.Equal(Ending.Win, player.PlayLevel().Ending);
    }
}
