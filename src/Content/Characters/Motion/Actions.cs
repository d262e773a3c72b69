using Quorvane.Engine.Animation;
using Quorvane.Game.Characters.Animators;

namespace Quorvane.Content.Characters.Motion;

/// <summary>What a figure does once.</summary>
public static class Actions
{
    /// <summary>From the start of the punch until the fist arrives.</summary>
    public const float PunchSeconds = 0.5f;

    public const float GetUpSeconds = 1.25f;

    private static Pose Stand => Pose.Standing;
    private static Pose Loose => Pose.Standing.Travelling;
    private static Pose Squat => Loose.Legs(78, 128, 14).Hips(38).Chest(16).Head(-26).Arms(50, 20, 24);
    private static Pose Shaken =>
        Stand.Crouch(40).Hips(10).Chest(6, tilt: 6).Head(0, turn: 26, tilt: 10).Arms(10, 40, 36);
    private static Pose Upright => Stand.Crouch(22).Hips(4).Head(-4, turn: -16, tilt: -6).Arms(14, 70, 26);

    /// <summary>A long wind-up that gives the player a last chance, then a lunge.</summary>
    public static AnimationClip Punch
    {
        get
        {
            var cocked = Loose
                .LeftLeg(34, 30)
                .RightLeg(4, 52)
                .Hips(-6, turn: 26)
                .Chest(-10, turn: 34)
                .Head(8, turn: -52)
                .RightArm(10, 112, 72, inward: -20)
                .LeftArm(72, 40, 20, inward: -30);
            var thrown = Loose
                .LeftLeg(44, 44)
                .RightLeg(-32, 12, toe: 35)
                .Hips(16, turn: -18)
                .Chest(6, turn: -30)
                .Head(-18, turn: 40)
                .RightArm(124, 4, 0, inward: -34)
                .LeftArm(-36, 96, 34);
            return PoseClips.Once(
                EnemyAnimatorController.PunchAnimationName,
                (0, Upright),
                (0.22f, cocked.Moved(forward: -0.08f)),
                (0.38f, cocked.Chest(-15, turn: 44).Moved(forward: -0.14f)),
                (PunchSeconds, thrown.Moved(up: 0.08f, forward: 0.62f)),
                (0.72f, thrown.Chest(14, turn: -36).Moved(forward: 0.68f)),
                (1.2f, Upright)
            );
        }
    }

    /// <summary>From its back, head towards -Z: sits up, rocks onto its feet and shakes its head.</summary>
    public static AnimationClip GetUpSupine =>
        PoseClips.Once(
            "GetUpSupine",
            (0, Loose.Hips(-86).Head(14).Legs(88, 8, 12).Arms(-4, 20, 48)),
            (0.2f, Loose.Hips(-78).Chest(20).Head(24).Legs(128, 76, 12).Arms(-20, 60, 36)),
            (0.45f, Loose.Hips(-16).Chest(26).Head(8).Legs(122, 92, 16).Arms(-34, 12, 28)),
            (0.72f, Squat.Moved(forward: 0.04f)),
            (1f, Shaken),
            (GetUpSeconds, Upright)
        );

    /// <summary>From its belly, head towards +Z: pushes up, kneels, stands and shakes its head.</summary>
    public static AnimationClip GetUpProne =>
        PoseClips.Once(
            "GetUpProne",
            (0, Loose.Hips(86).Head(-22, turn: 30).Legs(-86, 8, 10, toe: 140).Arms(60, 80, 80)),
            (0.24f, Loose.Hips(72).Chest(-18).Head(-22).Legs(-68, 28, 10, toe: 140).Arms(84, 70, 40)),
            (0.48f, Loose.Hips(76).Chest(4).Head(-30).Legs(14, 108, 10, toe: 110).Arms(84, 8, 16)),
            (0.74f, Squat.RightLeg(22, 112, 10, toe: 60)),
            (1f, Shaken),
            (GetUpSeconds, Upright)
        );

    /// <summary>A leap, a landing on one fist, and a roar.</summary>
    public static AnimationClip Appear
    {
        get
        {
            var roar = Stand.Crouch(34, 18).Chest(-16).Head(-12).Arms(90, 70, 84);
            return PoseClips.Once(
                "Appear",
                (0, Squat.Arms(-40, 20, 26)),
                (0.2f, Stand.Legs(-6, 6, toe: 45).Chest(-10).Arms(160, 20, 30).Moved(up: 0.5f)),
                (0.55f, Loose.Legs(70, 110, 18, toe: 60).Chest(-6).Arms(170, 60, 30).Moved(up: 1.7f)),
                (0.85f, Stand.Crouch(24, 14).Hips(10).Arms(140, 30, 40).Moved(up: 0.3f)),
                (0.95f, Squat.RightArm(58, 4, 10).LeftArm(-40, 30, 50)),
                (1.15f, Squat.Head(-40).RightArm(56, 10, 10).LeftArm(-46, 30, 54)),
                (1.4f, roar.Head(-14, turn: 14)),
                (1.55f, roar.Head(-10, turn: -14).Arms(90, 96, 78)),
                (1.75f, roar)
            );
        }
    }
}
