using Quorvane.Engine.Animation;
using Quorvane.Game.Characters.Animators;

namespace Quorvane.Content.Characters.Motion;

/// <summary>How the winners gloat.</summary>
public static class Dances
{
    private static Pose Stand => Pose.Standing;

    public static List<AnimationClip> All => [Shimmy, Disco, Cheer, Kicks];

    public static AnimationClip Shimmy =>
        PoseClips.LeftAndRight(
            EnemyAnimatorController.DanceAnimationName,
            0.9f,
            Stand.Crouch(56, 12).Hips(6).Chest(8).Head(4).Arms(24, 90, 34),
            Stand
                .Crouch(16, 12)
                .Sway(13)
                .Hips(turn: 14, tilt: -12)
                .Chest(-4, turn: -22, tilt: 4)
                .Head(-8, tilt: 14)
                .LeftArm(84, 70, 50)
                .RightArm(-14, 80, 38)
        );

    public static AnimationClip Disco
    {
        get
        {
            var strut = Stand.LeftArm(-25, 75, 48, inward: 30);
            var between = strut.Crouch(46, 13).RightArm(70, 100, 30);
            return PoseClips.Loop(
                "Disco",
                1f,
                strut
                    .Crouch(10, 13)
                    .Sway(-12)
                    .Hips(tilt: 8)
                    .Chest(-8, tilt: -14)
                    .Head(-16, turn: 22)
                    .RightArm(165, 4, 42),
                between,
                strut
                    .Crouch(26, 13)
                    .Sway(12)
                    .Hips(6, tilt: -8)
                    .Chest(14, turn: -24)
                    .Head(8, turn: -8)
                    .RightArm(42, 8, 0, inward: 42),
                between
            );
        }
    }

    public static AnimationClip Cheer =>
        PoseClips.LeftAndRight(
            "Cheer",
            1.4f,
            Stand.Crouch(84).Hips(20).Chest(12).Head(-10).Arms(-24, 70, 26),
            Stand.Legs(0, 6, toe: 40).Chest(-8).Head(-10).Arms(140, 30, 36).Moved(up: 0.2f),
            Stand
                .Travelling.LeftLeg(30, 100, 20, toe: 80)
                .RightLeg(-6, 60, 20, toe: 80)
                .Chest(-12, tilt: 8)
                .Head(-14)
                .Arms(170, 6, 46)
                .Moved(up: 0.62f),
            Stand.Crouch(20).Head(-8).Arms(120, 50, 50).Moved(up: 0.08f)
        );

    public static AnimationClip Kicks =>
        PoseClips.LeftAndRight(
            "Kicks",
            1f,
            Stand.Travelling.Crouch(78, 14).Hips(8).Head(2).Arms(62, 84, 30, inward: 42),
            Stand
                .Travelling.LeftLeg(16, 38)
                .RightLeg(76, 4, 16, toe: -60)
                .Hips(-10)
                .Head(-2, tilt: -10)
                .Arms(10, 12, 105)
                .Moved(up: 0.07f)
        );
}
