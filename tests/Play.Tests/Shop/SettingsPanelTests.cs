/*
 * Drives the settings panel over a level's menu by real clicks, and once by calling its Hide and
 * Show directly. The waits of 0.6 seconds let the switches finish dropping or folding before the
 * state is read.
 */
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Ui.Widgets;

namespace Quorvane.Play.Tests.Shop;

public class SettingsPanelTests
{
    [Fact]
    public void The_gear_drops_the_switches_which_turn_music_sounds_and_vibration_off_and_a_press_outside_closes_them()
    {
        using var game = RealGame.Start();
        new ShopWalk(game).ReachMenu();
        var panel = SceneObject.FindAll<AnimatedSettingsComponent>().Single();

        game.Click(panel._settingsButtons[0]._button);
        game.RunFor(0.6f);
        Assert.True(panel.IsOpen);
        foreach (var toggle in new[] { panel._trackButton, panel._sfxButton, panel._hapticButton })
            game.Click(toggle._button);

        Assert.False(MusicAudioSystem.Instance.IsAudioEnabled);
        Assert.False(SfxAudioSystem.Instance.IsAudioEnabled);
        Assert.False(HapticManager.Instance.IsHapticEnabled);

        // This point has to lie outside the panel, since a press on a switch would toggle it
        // instead of closing the list.
        game.Pointer.Click(ScreenCentre);
        game.RunFor(0.6f);
        Assert.False(panel.IsOpen);
        Assert.False(panel._buttonsRoot.IsActive);
    }

    [Fact]
    public void A_closed_panel_shows_no_switch_as_its_screen_hides_and_shows_again()
    {
        using var game = RealGame.Start();
        new ShopWalk(game).ReachMenu();
        var panel = SceneObject.FindAll<AnimatedSettingsComponent>().Single();
        // Collects over all the frames, because a flash of a single frame would be gone by the
        // end.
        var seen = false;

        foreach (var step in new Action[] { panel.Hide, panel.Show })
        {
            step();
            // The root is looked at before each step, so the state right after the call counts
            // too; each call is followed for 30 frames.
            for (var frame = 0; frame < 30; frame++, game.Step())
                seen |= panel._buttonsRoot.IsActive;
        }

        Assert.False(panel.IsOpen);
        Assert.False(seen, "The switches of the closed panel flashed up.");
    }

    /// <summary>
    /// Half across and 0.6 along the other axis: on a screen of 1000 by 2000 this is (500, 1200).
    /// </summary>
    private static Vector2 ScreenCentre => VirtualScreen.Size * new Vector2(0.5f, 0.6f);
}
