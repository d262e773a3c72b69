/*
 * Puts a wall of a given layer halfway between the camera and the first enemy of an unstarted
 * level, then reads whether the game counts that enemy as visible. The row without a wall proves
 * that the view is otherwise clear.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using static Quorvane.Game.Tests.Levels.CanyonRun;

namespace Quorvane.Game.Tests.Levels;

/// <summary>What the camera can see of the enemies that wait for the player, with the layers that the levels are made of.</summary>
public sealed class CoverTests
{
    /// <summary>
    /// Frames stepped after the wall appears, so that the flag is not read before the game had time
    /// to update it.
    /// </summary>
    private const int FramesToLookAgain = 8;

    [Theory]
    [InlineData(null, true)]
    [InlineData("Ground", false)]
    [InlineData("Obstacle", false)]
    [InlineData("Default", false)]
    [InlineData("Breakable", true)]
    public void A_waiting_enemy_behind_cover_counts_as_not_visible(string? wallLayer, bool isVisible)
    {
        using var run = At(0);
        var enemy = Level.Characters.First(character => character.Team == CharacterTeam.Enemy);
        if (wallLayer is not null)
            Wall(between: Level.CameraController.Transform.Position, and: enemy.TargetLookPoint.Position, wallLayer);

        run.Game.Step(FramesToLookAgain);

        Assert.Equal(isVisible, enemy.IsCharacterVisibleByCamera);
    }

    private static void Wall(Vector3 between, Vector3 and, string layer)
    {
        // The wall is never turned, so its thin side lies along Z.
        var wall = Level.Object.AddChild("Wall", Vector3.Lerp(between, and, 0.5f));
        wall.Layer = Layers.IndexOf(layer);
        wall.Add(new BoxCollider { Size = new Vector3(1.2f, 3, 0.3f) });
    }
}
