using Quorvane.Game.Characters;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Weapons.Melee;
using Quorvane.Testing;
using static Quorvane.Game.Tests.Levels.CanyonRun;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>How the sword follows a drag, drawn in the player's hand before the first level starts.</summary>
public sealed class SwordTests
{
    private const float Limit = 22f;
    private const float Radius = 0.06f;

    private static readonly Vector2 Middle = VirtualScreen.Size * 0.5f;

    /// <summary>Two frames of motion, in pixels that turn the sword a degree each (screen y is up).</summary>
    [Theory]
    [InlineData(20f, 0f, -50f, 0f, Limit, 0f)]
    [InlineData(-20f, 0f, 50f, 0f, -Limit, 0f)]
    [InlineData(20f, 0f, 10f, 0f, Limit, 0f)]
    [InlineData(0f, 20f, 0f, -50f, 0f, -Limit)]
    [InlineData(0f, -20f, 0f, 50f, 0f, Limit)]
    public void A_turn_past_the_limit_leaves_the_sword_at_the_limit_on_the_side_it_was_on(
        float firstX,
        float firstY,
        float secondX,
        float secondY,
        float yaw,
        float pitch
    )
    {
        using var game = RealGame.Start();
        var sword = DrawSword(game);

        Swing(game, sword, new Vector2(firstX, firstY), new Vector2(secondX, secondY));

        var angles = sword.Transform.LocalEuler;
        Assert.Equal(yaw, Scalar.DeltaAngle(0f, angles.Y), 0.01f);
        Assert.Equal(pitch, Scalar.DeltaAngle(0f, angles.X), 0.01f);
    }

    [Fact]
    public void A_sideways_swipe_turns_a_lowered_sword_about_its_own_up_axis()
    {
        using var game = RealGame.Start();
        var sword = DrawSword(game);

        Swing(game, sword, new Vector2(0f, -20f), new Vector2(15f, 0f));

        var aboutOwnUp = (Rotations.Euler(20f, 0f, 0f) * Rotations.AngleAxis(15f, Vectors.Up)).Rotate(Vectors.Forward);
        var forward = sword.Transform.LocalRotation.Rotate(Vectors.Forward);
        Assert.True(
            Vectors.Angle(aboutOwnUp, forward) < 0.05f,
            $"It points {Vectors.Angle(aboutOwnUp, forward)} degrees away from a turn about its own up."
        );
    }

    /// <summary>
    /// A frame of drag, then twenty frames of another, in pixels that shift the sword a centimetre each, from a start off
    /// the middle of the hand or on it. The last row swings across the whole range in every frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, -Radius)]
    [InlineData(0.1f, 0f, -1f, 0.1f - Radius)]
    [InlineData(0.1f, 0f, 1f, 0.1f + Radius)]
    [InlineData(-0.1f, 0f, -1f, -0.1f - Radius)]
    [InlineData(-0.1f, 0f, 1f, -0.1f + Radius)]
    [InlineData(0f, 5f, -15f, Radius)]
    public void A_drag_takes_the_sword_no_farther_than_its_radius_from_its_start(
        float start,
        float first,
        float later,
        float end
    )
    {
        using var game = RealGame.Start();
        var sword = DrawSword(game, new Vector3(start, 0f, 0f));
        sword._moveSpeed = 0.01f;

        game.Pointer.MoveTo(Middle);
        sword.StartDragging();
        var pointer = Middle + new Vector2(first, 0f);
        var farthest = 0f;
        for (var frame = 0; frame <= 50; frame++)
        {
            game.Pointer.MoveTo(pointer);
            farthest = MathF.Max(farthest, MathF.Abs(sword.Transform.LocalPosition.X - start));
            if (frame < 20)
                pointer.X += later;
        }

        Assert.True(farthest <= Radius + 0.0001f, $"It went {farthest} from its start.");
        Assert.Equal(end, sword.Transform.LocalPosition.X, 0.0001f);
    }

    [Fact]
    public void A_sword_duel_is_not_won_by_holding_the_blade_still()
    {
        using var run = At(3);
        run.Start();

        run.RunUntilFinished();

        Assert.False(Level.FinishInfo.IsWin);
        Assert.DoesNotContain(Level.Characters, enemy => enemy.Team == CharacterTeam.Enemy && !enemy.IsAlive);
    }

    /// <summary>
    /// A sword in the player's hand on the first level, before it starts. Each pixel of drag turns it a degree, and all
    /// of the drag is taken in the frame it comes.
    /// </summary>
    private static SwordWeapon DrawSword(RealGame game, Vector3 start = default)
    {
        game.RunUntil(() =>
            CommonLevelsManager.Instance.CurrentLevel is LevelBase { CurrentState: CommonLevelState.Initialized }
        );
        var hand = LevelBase.Current.Player.PlayerWeaponController.CurrentWeapon!.Transform.Parent;
        var sword = Content.Weapons.Sword.Design.Template.Copy(hand).Require<SwordWeapon>();
        sword.Transform.LocalPosition = start;
        (sword._sensitivity, sword._rotationSpeed) = (1f, 1f);
        sword.CharacterOwner = LevelBase.Current.Player;
        sword.Initialize();
        return sword;
    }

    /// <summary>Moves the finger by two steps, a frame each, then holds it still until the sword has caught up.</summary>
    private static void Swing(RealGame game, SwordWeapon sword, Vector2 first, Vector2 second)
    {
        game.Pointer.MoveTo(Middle);
        sword.StartDragging();
        game.Pointer.MoveTo(Middle + first);
        game.Pointer.MoveTo(Middle + first + second);
        for (var frame = 0; frame < 30; frame++)
            game.Pointer.MoveTo(Middle + first + second);
    }
}
