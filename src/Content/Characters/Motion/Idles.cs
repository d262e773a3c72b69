using Quorvane.Content.Characters.Figures;
using Quorvane.Engine.Animation;
using Quorvane.Game.Characters.Animators;

namespace Quorvane.Content.Characters.Motion;

/// <summary>What a figure does on the spot.</summary>
public static class Idles
{
    private static readonly Bone[] ShieldBones = [Bone.Chest, Bone.LeftUpperArm, Bone.LeftForearm];

    private static Pose Stand => Pose.Standing;

    /// <summary>The left forearm across the chest.</summary>
    public static Pose Guard => Stand.Chest(-2).LeftArm(62, 48, 4, inward: 22);

    /// <summary>Breathing, and shifting from foot to foot.</summary>
    public static AnimationClip Waiting =>
        PoseClips.LeftAndRight(
            EnemyAnimatorController.IdleAnimationName,
            3.2f,
            Stand.Crouch(24).Chest(5).Head(2).Arms(2, 26, 19),
            Stand.Crouch(8).Sway(5).Hips(tilt: -3).Chest(-4, tilt: 5).Head(-4, turn: 14, tilt: 4).Arms(-4, 14, 25)
        );

    /// <summary>A boxer's bounce.</summary>
    public static AnimationClip Ready =>
        PoseClips.LeftAndRight(
            EnemyAnimatorController.DefaultIdleAnimationName,
            1f,
            Stand.Crouch(48, 12).Hips(8).Chest(7).Head(-9).Arms(24, 100, 26, inward: 12),
            Stand
                .Crouch(18, 12)
                .Sway(5)
                .Hips(4, turn: 6)
                .Chest(1, turn: 8)
                .Head(-7, turn: -12, tilt: -4)
                .LeftArm(44, 96, 22, inward: 16)
                .RightArm(22, 112, 26, inward: 12)
        );

    public static AnimationClip Talking =>
        PoseClips.LeftAndRight(
            "Talking",
            2.8f,
            Stand.Chest(4).Head(8).Arms(14, 72, 18, inward: -10),
            Stand.Sway(4).Chest(-3, turn: 12).Head(-8, turn: 16, tilt: 7).RightArm(34, 84, 24, inward: -40),
            Stand.Sway(3).Crouch(18).Chest(5, turn: 8).Head(9, turn: 12).RightArm(24, 48, 22, inward: -22),
            Stand.Chest(-5).Head(-6, tilt: -10).Arms(8, 96, 24, inward: -48)
        );

    /// <summary>Beckons with one hand, the other on the hip.</summary>
    public static AnimationClip Taunting
    {
        get
        {
            var cocky = Stand.LeftArm(-25, 75, 48, inward: 30).Hips(turn: -12);
            return PoseClips.Loop(
                "Taunting",
                0.8f,
                cocky.Crouch(28, 12).Chest(10, turn: -8).Head(-6, turn: 18).RightArm(66, 18, 18),
                cocky.Crouch(12, 12).Chest(-6, turn: -4).Head(-12, turn: 16, tilt: 8).RightArm(58, 108, 22)
            );
        }
    }

    public static AnimationClip Flexing =>
        PoseClips.LeftAndRight(
            "Flexing",
            3.6f,
            Stand.Crouch(44, 16).Hips(10).Chest(16).Head(-20).Arms(12, 72, 48, inward: 55),
            Stand.Crouch(14, 16).Chest(-8).Head(-4, turn: 26).Arms(90, 62, 82),
            Stand.Crouch(30, 16).Chest(-6, tilt: 6).Head(0, turn: 32).Arms(90, 98, 76)
        );

    /// <summary>Peers about under a raised hand.</summary>
    public static AnimationClip LookingOut
    {
        get
        {
            var peer = Stand.Crouch(22).Hips(10).RightArm(112, 84, 30, inward: 14).LeftArm(-24, 30, 28);
            var (left, right) = (
                peer.Sway(-4).Chest(4, turn: -24).Head(-12, turn: -16),
                peer.Sway(4).Chest(4, turn: 24).Head(-12, turn: 16)
            );
            return PoseClips.Loop("LookingOut", 4f, left, left.Crouch(30), right, right.Crouch(10));
        }
    }

    public static AnimationClip Waving =>
        PoseClips.LeftAndRight(
            "Waving",
            0.9f,
            Stand.Crouch(34).Head(-2).Arms(150, 24, 42),
            Stand.Crouch(8).Sway(-6).Chest(-4, tilt: 10).Head(-6, tilt: 8).LeftArm(165, 10, 22).RightArm(165, 10, 62)
        );

    public static AnimationClip JumpingJacks =>
        PoseClips.Loop(
            "JumpingJacks",
            1f,
            Stand.Crouch(40, 2).Chest(5).Arms(0, 10, 16),
            Stand.Legs(0, 6, 12, toe: 25).Arms(0, 10, 85).Moved(up: 0.14f),
            Stand.Crouch(40, 22).Head(-6).Arms(0, 10, 145),
            Stand.Legs(0, 6, 12, toe: 25).Arms(0, 10, 85).Moved(up: 0.14f)
        );

    /// <summary>Hops from foot to foot and beats at the flames.</summary>
    public static AnimationClip Burning =>
        PoseClips.LeftAndRight(
            "Burning",
            0.52f,
            Stand.Travelling.Crouch(44).Chest(14).Head(6).Arms(70, 80, 50),
            Stand
                .Travelling.LeftLeg(0, 8, toe: 20)
                .RightLeg(72, 100, 20)
                .Hips(tilt: -8)
                .Chest(-12, turn: 18)
                .Head(-16, turn: -26)
                .LeftArm(165, 30, 36)
                .RightArm(-30, 60, 45)
                .Moved(up: 0.12f)
        );

    public static AnimationClip ShieldHeld =>
        PoseClips.Loop(EnemyAnimatorController.UpperBodyIdleAnimationName, 1f, ShieldBones, Guard, Guard.Chest(1));

    public static AnimationClip ShieldCarried =>
        PoseClips.Loop(
            EnemyAnimatorController.UpperBodyMoveAnimationName,
            0.6f,
            ShieldBones,
            Guard.Chest(-6, turn: -8),
            Guard.Chest(-6, turn: 8)
        );
}
