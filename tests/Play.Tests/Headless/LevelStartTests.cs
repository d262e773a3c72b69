/*
 * Drives a real game to the start of a level and checks its triggers, taps, equipped weapon,
 * progress bar and time scale. Each test opens its own game, and TestPlayer.ReachLevel brings it
 * to a level that is ready to play; from there the tests either click through the pointer or call
 * the managers directly. Effects are read after stepping frames or running for a while, so the
 * waits between an action and its check are part of what is tested.
 */
using Quorvane.Content.Weapons.Guns;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Levels.Triggers;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Weapons;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Headless;

/// <summary>What the player holds and sees as a level begins.</summary>
public sealed class LevelStartTests
{
    private static LevelBase Level => CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()!;

    /// <summary>
    /// Read afresh on each call, so a wait such as RunUntil sees the screen change while frames
    /// run.
    /// </summary>
    private static ScreenBase? Shown => ScreensManager.Instance.GetCurrentScreen<ScreenBase>();

    [Fact]
    public void No_volume_fires_before_the_first_tap_and_every_one_is_armed_after_it()
    {
        using var game = new RealGame();
        game.PlaceAt(3);
        var level = new TestPlayer(game).ReachLevel()!;
        var volumes = level.Object.GetAllInChildren<TriggerBase>();
        // Assert.All passes on an empty list, so this first proves that there are volumes to
        // check, a death trigger among them.
        Assert.Contains(volumes, volume => volume is DeathTrigger);
        Assert.All(volumes, volume => Assert.False(volume.TriggerCollider.Enabled));

        game.Pointer.Click(VirtualScreen.Size * new Vector2(0.5f, 0.72f));
        game.Step();
        // The list was taken before the tap, so these are the same volumes that were disabled
        // above, now checked one frame after the level starts.
        Assert.All(volumes, volume => Assert.True(volume.TriggerCollider.Enabled, volume.Name));
    }

    [Fact]
    public void A_press_that_a_button_of_the_menu_takes_does_not_start_the_level_and_the_next_free_tap_does()
    {
        using var game = new RealGame();
        game.PlaceAt(3);
        var level = new TestPlayer(game).ReachLevel()!;
        var shop = new Shop.ShopWalk(game);
        var panel = SceneObject.FindAll<Game.Ui.Widgets.AnimatedSettingsComponent>().Single();
        List<string> started = [];
        // The handler below captures this variable, not its value, so a start records whichever
        // press was under way when the event fired.
        var pressed = "";
        level.OnLevelStarted += () => started.Add(pressed);

        (string What, Action Press)[] presses =
        [
            ("the gear", () => game.Click(panel._settingsButtons[0]._button)),
            ("the music switch", () => game.Click(panel._trackButton._button)),
            ("the music switch again", () => game.Click(panel._trackButton._button)),
            ("a press beside the open switches", () => game.Pointer.Click(FreeSpot)),
            ("the shop", shop.Open),
            ("the shop's way back", shop.Close),
        ];
        // Order matters: the gear opens the switches that the next presses need, and the shop must
        // be open before its way back can be pressed. The count is checked after each press, so a
        // failure names the press that started the level.
        foreach (var (what, press) in presses)
        {
            pressed = what;
            press();
            // Leaves time for a start that comes late, and for the panel or shop to settle before
            // the next press.
            game.RunFor(0.6f);
            Assert.True(started.Count == 0, $"The level started on {string.Join(", ", started)}.");
        }
        Assert.Equal(CommonLevelState.Initialized, level.CurrentState);

        pressed = "a free tap";
        game.Pointer.Click(FreeSpot);
        game.Step();
        // Comparing the whole list proves both that the free tap starts the level and that it does
        // so once.
        Assert.Equal(["a free tap"], started);
    }

    /// <summary>
    /// The same point serves for the press beside the open switches and for the final tap, so only
    /// the state of the menu differs between them.
    /// </summary>
    private static Vector2 FreeSpot => VirtualScreen.Size * new Vector2(0.5f, 0.6f);

    [Fact]
    public void A_saved_weapon_that_no_longer_exists_is_passed_over()
    {
        using var game = new RealGame();
        Assert.NotNull(new TestPlayer(game).ReachLevel());
        StatisticsManager.Instance.LastChoseWeapon = "a gun that was taken out of the game";

        // The unknown name has to go through a restart, because the test is about what a new start
        // makes of the saved choice.
        game.Restart();
        Assert.NotNull(new TestPlayer(game).ReachLevel());
        Assert.NotNull(Level.Player.PlayerWeaponController.CurrentWeapon);
    }

    [Fact]
    public void Two_equips_within_one_hide_time_leave_the_second_weapon_alone_in_the_hand()
    {
        using var game = new RealGame();
        Assert.NotNull(new TestPlayer(game).ReachLevel());
        var hand = Level.Player.PlayerWeaponController;
        // Looks a skin up by its weapon's design name; the null-forgiving mark means that both
        // names must be known to the handler.
        ISkinReward Skin(string name) => WeaponSkinResourceHandler.Instance.SkinForId(name)!;

        hand.SetWeapon(Skin(Shotgun.Design.Name));
        // A single frame separates the two equips, so the second arrives while the first change is
        // still under way. The two seconds after it let both run out before the hand is counted.
        game.Step();
        hand.SetWeapon(Skin(GrenadeLauncher.Design.Name));
        game.RunFor(2);

        // Counts weapon objects under the player, which would expose a leftover first weapon even
        // if the controller already reported the second.
        Assert.Single(Level.Player.Object.GetAllInChildren<WeaponBase>());
        Assert.Same(((WeaponSkinInfo)Skin(GrenadeLauncher.Design.Name).SkinInfo!).WeaponInfo, hand.CurrentWeaponInfo);
    }

    [Fact]
    public void The_first_tutorial_nearly_stops_time_until_a_tap()
    {
        using var game = new RealGame();
        Assert.NotNull(new TestPlayer(game).ReachLevel());
        var tap = VirtualScreen.Size * new Vector2(0.5f, 0.72f);

        game.Pointer.Click(tap);
        game.RunUntil(() => Shown is TutorialScreenBase);
        // The screen counts as shown before time has slowed, so a few frames pass before the scale
        // is read.
        game.Step(3);
        Assert.True(Time.Scale < 0.01f, $"time runs at {Time.Scale}");

        game.Pointer.Click(tap);
        game.Step();
        Assert.Equal(1, Time.Scale);
        Assert.IsType<GameScreen>(Shown);
    }

    [Fact]
    public void The_menu_of_the_level_after_a_win_shows_the_progress_bar_at_its_start()
    {
        using var game = new RealGame();
        var player = new TestPlayer(game);
        Assert.Equal(Ending.Win, player.PlayLevel().Ending);

        var level = player.ReachLevel()!;

        var bar = ScreensManager.Instance.GetScreen<GameScreen>()!.LevelProgressUiComponent._progressBar;
        // The bar is compared with the new level's own progress, so a fill left over from the won
        // level would fail.
        Assert.Equal(level.Player.CurrentProgress, bar.FillAmount, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_ends_under_a_tutorial_gives_back_full_speed(bool isWin)
    {
        using var game = new RealGame();
        var level = new TestPlayer(game).ReachLevel()!;
        game.Pointer.Click(VirtualScreen.Size * new Vector2(0.5f, 0.72f));
        game.RunUntil(() => Shown is TutorialScreenBase);
        game.Step(3);

        // Ends the level with no second tap, so the tutorial is still up and time still slowed
        // when the finish comes.
        level.FinishLevel(isWin);
        game.Step(3);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_tutorial_hidden_before_it_slows_time_leaves_time_alone()
    {
        using var game = new RealGame();
        Assert.NotNull(new TestPlayer(game).ReachLevel());

        ScreensManager.Instance.ShowScreen<TutorialScreenBase>(
            new TutorialShowInfo { Type = TutorialType.BulletWeapon }
        );
        // One frame only: the tutorial is replaced before it slows time, and the five frames after
        // that would reveal a slowdown that still arrived late.
        game.Step();
        ScreensManager.Instance.ShowScreen<GameScreen>(null);
        game.Step(5);

        Assert.Equal(1, Time.Scale);
    }
}
