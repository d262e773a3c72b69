/*
 * Makes the looping clips for figures that ride in a machine or hang below one. Each property
 * shapes one base pose, varies it into two key poses and hands them to PoseClips, which spaces
 * them evenly and closes the loop on the first. Clips are requested by their literal names, so no
 * two motions may share one.
 */
using Quorvane.Engine.Animation;

namespace Quorvane.Content.Characters.Motion;

/// <summary>What a figure does in, or under, a machine.</summary>
public static class Rides
{
    private static Pose Loose => Pose.Standing.Travelling;

    /// <summary>Seated, with its hands on the controls.</summary>
    public static AnimationClip Piloting
    {
        get
        {
            var seated = Loose.Legs(88, 30).Arms(48, 44, 12);
            // Two poses and their mirror images give four steps of 0.55 s, so the lean visits both
            // sides within 2.2 s.
            return PoseClips.LeftAndRight(
                "Piloting",
                2.2f,
                seated.Chest(4).Head(-8),
                seated.Chest(tilt: 7).Head(-10, tilt: 8)
            );
        }
    }

    /// <summary>Shakes its fist from a hatch.</summary>
    public static AnimationClip Commanding
    {
        get
        {
            var propped = Pose.Standing.LeftArm(20, 70, 55, inward: 10);
            // A plain loop, because mirroring would pass the fist to the left arm, which has to
            // stay propped.
            return PoseClips.Loop(
                "Commanding",
                0.6f,
                propped.Chest(6, tilt: -4).Head(-2).RightArm(110, 80, 44),
                propped.Chest(-4, tilt: -9).Head(-6, tilt: 6).RightArm(155, 26, 40)
            );
        }
    }

    /// <summary>Hugs a bomb and paddles its legs.</summary>
    public static AnimationClip CarryingBomb
    {
        get
        {
            var hugging = Loose.Hips(14).Arms(62, 30, 14, inward: -4).Head(-20);
            return PoseClips.LeftAndRight(
                "CarryingBomb",
                0.7f,
                hugging.LeftLeg(-38, 50, 12, toe: 120).RightLeg(0, 26, 12, toe: 70),
                hugging.Legs(-18, 40, 12, toe: 100)
            );
        }
    }
}
