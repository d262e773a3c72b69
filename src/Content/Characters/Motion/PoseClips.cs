using Quorvane.Content.Characters.Figures;
using Quorvane.Engine.Animation;

namespace Quorvane.Content.Characters.Motion;

/// <summary>Makes clips out of poses.</summary>
public static class PoseClips
{
    /// <summary>Plays to its last pose and holds it. Times are seconds.</summary>
    public static AnimationClip Once(string name, params (float Time, Pose Pose)[] keys) =>
        Assets.Once(name, () => AnimationClip.Once(name, keys[^1].Time).Through(keys, Skeleton.Bones));

    /// <summary>Goes round evenly spaced poses.</summary>
    public static AnimationClip Loop(string name, float seconds, params Pose[] poses) =>
        Loop(name, seconds, Skeleton.Bones, poses);

    /// <summary>The same for some bones only, to lay over other motion.</summary>
    public static AnimationClip Loop(string name, float seconds, IReadOnlyList<Bone> bones, params Pose[] poses) =>
        Assets.Once(
            name,
            () =>
                AnimationClip
                    .Loop(name, seconds)
                    .Through([.. poses.Append(poses[0]).Select((pose, i) => (seconds * i / poses.Length, pose))], bones)
        );

    /// <summary>Goes through the poses, then through their mirror images: a gait, or a dance from side to side.</summary>
    public static AnimationClip LeftAndRight(string name, float seconds, params Pose[] half) =>
        Loop(name, seconds, [.. half, .. half.Select(pose => pose.Mirrored)]);

    private static AnimationClip Through(
        this AnimationClip clip,
        (float Time, Pose Pose)[] keys,
        IReadOnlyList<Bone> bones
    )
    {
        foreach (var bone in bones)
        {
            clip.Turn(bone.ToString(), [.. keys.Select(key => (key.Time, key.Pose.Angles(bone)))]);
            if (bone == Bone.Hips)
                clip.Move(nameof(Bone.Hips), [.. keys.Select(key => (key.Time, key.Pose.HipsOffset))]);
            else if (!clip.Loops)
                // A fall leaves the joints slightly open; the clip that follows it has to close them.
                clip.Move(bone.ToString(), (0, Vector3.Zero));
        }

        return clip;
    }
}
