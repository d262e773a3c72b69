/*
 * Checks parts that are switched on and off by the game state, and groups that pass a switch on to
 * their members. The first test follows a controller through Create, Show, state changes and Hide,
 * including the single frame in which a hidden part is kept active far away. The second sends one
 * switch through a group and reads the member's alpha.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.States;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Tests.Ui;

public sealed class SwitchingTests
{
    [Fact]
    public void A_part_hidden_in_the_first_state_builds_itself_off_screen_for_one_frame_and_then_follows_the_state()
    {
        using var host = GameFixture.Start();
        // The state is set before the controller is shown, so the game part starts out as one to
        // be hidden.
        GameStateManager.Instance.GameState = GameState.Menu;
        var panel = SceneObject.Spawn("Panel");
        var menuOnly = Part(panel, "MenuOnly", GameState.Menu);
        var gameOnly = Part(panel, "GameOnly", GameState.Game);
        gameOnly.Transform.Position = new Vector3(3, 4, 0);
        var controller = panel.Add<GameStateSwitchableController>();

        controller.Create();
        controller.Show();
        Assert.True(gameOnly.Object.IsActiveSelf);
        // The part stays active for this frame but is moved out of sight, so it can build itself
        // unseen.
        Assert.True(gameOnly.Transform.Position.X > 1000);
        // It comes back to where it stood in the world, though its parent moves meanwhile.
        panel.Transform.Position = new Vector3(0, 10, 0);

        host.Step();
        Assert.False(gameOnly.Object.IsActiveSelf);
        // The world position must come back. Restoring only the local one would carry the part
        // along with the moved panel.
        Assert.Equal(new Vector3(3, 4, 0), gameOnly.Transform.Position);

        GameStateManager.Instance.GameState = GameState.Game;
        Assert.Equal((false, true), (menuOnly.Object.IsActiveSelf, gameOnly.Object.IsActiveSelf));

        controller.Hide();
        GameStateManager.Instance.GameState = GameState.Menu;
        // After Hide the controller no longer follows the state, so the parts stay as they were
        // for Game.
        Assert.Equal((false, true), (menuOnly.Object.IsActiveSelf, gameOnly.Object.IsActiveSelf));
    }

    /// <summary>
    /// Switched on means full alpha and off means half. One inverse flag turns the switch to off,
    /// giving 0.5; two cancel out and give 1 again.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 1f)]
    public void Inverse_flags_of_a_group_and_its_member_each_turn_the_switch_round(
        bool isGroupInverse,
        bool isMemberInverse,
        float alpha
    )
    {
        using var host = GameFixture.Start();
        var owner = SceneObject.Spawn("Look");
        var member = owner.Add(
            new SwitchableUiCanvasGroupElement { _canvasGroup = owner.Add<CanvasGroup>(), _isInverse = isMemberInverse }
        );
        var group = owner.Add(
            new SwitchableUiGroupElement { _switchableUiElements = [member], _isInverse = isGroupInverse }
        );

        group.SwitchActivity(true);

        Assert.Equal(alpha, member._canvasGroup.Alpha);
    }

    /// <summary>
    /// Each part gets a child object of its own, so switching one off leaves the panel and the
    /// other part alone.
    /// </summary>
    private static GameStateSwitchableUiElement Part(SceneObject panel, string name, GameState state) =>
        panel.AddChild(name).Add(new GameStateSwitchableUiElement { _activeStates = [state] });
}
