using Quorvane.Engine.Animation;

namespace Quorvane.Content.Characters.Motion;

/// <summary>The ways a figure gets about. Each starts as the left foot lands, so any two blend in step.</summary>
public static class Gaits
{
    /// <summary>The metres a second at which each gait's feet do not slide, for a figure of the usual size.</summary>
    public const float WalkSpeed = 1.2f,
        RunSpeed = 3f,
        SprintSpeed = 5f;

    private static Pose Stride => Pose.Standing.Travelling;

    /// <summary>A heavy swagger.</summary>
    public static AnimationClip Walk =>
        PoseClips.LeftAndRight(
            "Walk",
            1f,
            Stride
                .Hips(4, turn: 8)
                .Chest(5, turn: -20)
                .Head(-6, turn: 10)
                .LeftLeg(30, 8, toe: -14)
                .RightLeg(-18, 16, toe: 22)
                .LeftArm(-26, 35, 30)
                .RightArm(28, 55, 30),
            Stride
                .Hips(5, turn: 4, tilt: -3)
                .Chest(9, turn: -10, tilt: -4)
                .Head(-4, turn: 5, tilt: 4)
                .LeftLeg(28, 36)
                .RightLeg(-6, 62, toe: 45)
                .LeftArm(-14, 35, 33)
                .RightArm(16, 48, 30),
            Stride
                .Hips(3, turn: -3, tilt: -4)
                .Chest(3, turn: 8, tilt: -3)
                .Head(-7, turn: -4, tilt: 5)
                .LeftLeg(0, 10)
                .RightLeg(42, 66)
                .LeftArm(12, 45, 30)
                .RightArm(-10, 35, 28)
        );

    public static AnimationClip Run => PoseClips.LeftAndRight("Run", 0.6f, Running(lean: 10, reach: 1));

    public static AnimationClip Sprint => PoseClips.LeftAndRight("Sprint", 0.44f, Running(lean: 20, reach: 1.2f));

    /// <summary>A run with the right fist cocked.</summary>
    public static AnimationClip Charge =>
        PoseClips.Loop(
            "Charge",
            0.6f,
            [
                .. Running(lean: 8, reach: 1)
                    .Concat(Running(lean: 8, reach: 1).Select(pose => pose.Mirrored))
                    .Select(pose => pose.Chest(-4, turn: 22).Head(-4, turn: -20).RightArm(120, 75, 55).LeftArm(65, 40)),
            ]
        );

    /// <summary>Hands in the air and head thrown back.</summary>
    public static AnimationClip Flee =>
        PoseClips.LeftAndRight(
            "Flee",
            0.5f,
            [
                .. Running(lean: -3, reach: 1)
                    .Zip(
                        [1, 0.7f, 0, -0.7f],
                        (pose, wave) =>
                            pose.Chest(-8, tilt: 8 * wave)
                                .Head(-12, turn: 22 * wave)
                                .LeftArm(160, 30 + 22 * wave, 42 + 16 * wave)
                                .RightArm(160, 30 - 22 * wave, 42 - 16 * wave)
                    ),
            ]
        );

    /// <summary>Landing, sinking onto the leg, pushing off, flying.</summary>
    private static Pose[] Running(float lean, float reach) =>
        [
            Stride
                .Hips(lean, turn: 9)
                .Chest(2, turn: -24)
                .Head(-lean - 2, turn: 12)
                .LeftLeg(36 * reach, 20, toe: -10)
                .RightLeg(-26 * reach, 82, toe: 100)
                .LeftArm(-48 * reach, 70, 30)
                .RightArm(46 * reach, 92, 24, inward: 14),
            Stride
                .Hips(lean + 3, turn: 3, tilt: -3)
                .Chest(8, turn: -9, tilt: -3)
                .Head(-lean - 2, turn: 5, tilt: 5)
                .LeftLeg(28, 58)
                .RightLeg(14, 115, toe: 100)
                .LeftArm(-22, 72, 34)
                .RightArm(16, 80, 30),
            Stride
                .Hips(lean, turn: -6, tilt: -2)
                .Chest(2, turn: 16)
                .Head(-lean + 2, turn: -8, tilt: 3)
                .LeftLeg(-20, 16, toe: 32)
                .RightLeg(58 * reach, 98, toe: 40)
                .LeftArm(30, 90, 26, inward: 10)
                .RightArm(-34, 72, 30),
            Stride
                .Hips(lean - 2, turn: -10)
                .Chest(-2, turn: 27)
                .Head(-lean, turn: -14)
                .LeftLeg(-36 * reach, 42, toe: 100)
                .RightLeg(58 * reach, 52)
                .LeftArm(54 * reach, 96, 24, inward: 16)
                .RightArm(-56 * reach, 66, 30)
                .Moved(up: 0.14f),
        ];
}
