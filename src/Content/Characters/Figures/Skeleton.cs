namespace Quorvane.Content.Characters.Figures;

/// <summary>The figure's proportions. At rest it stands on the origin, faces +Z, and no bone is turned.</summary>
public static class Skeleton
{
    public const float Height = 1.9f;
    public const float UpperArmLength = 0.25f;
    public const float ForearmLength = 0.27f;
    public const float ThighLength = 0.3f;
    public const float ShinLength = 0.29f;
    public const float AnkleHeight = 0.13f;
    public const float FistRadius = 0.138f;

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    /// <summary>From the head's bone, which is at the neck.</summary>
    public static Vector3 HeadCentre => new(0, 0.29f, 0.02f);

    public static Vector3 HeadRadii => new(0.34f, 0.315f, 0.315f);

    /// <summary>From a forearm's bone.</summary>
    public static Vector3 Fist => Vectors.Down * ForearmLength;

    public static Bone? Parent(this Bone bone) =>
        bone switch
        {
            Bone.Hips => null,
            Bone.LeftUpperArm or Bone.RightUpperArm => Bone.Chest,
            Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
            _ => bone - 1,
        };

    /// <summary>-1 on the figure's left, 1 on its right, 0 along the spine.</summary>
    public static int Side(this Bone bone) =>
        bone switch
        {
            <= Bone.Head => 0,
            Bone.LeftUpperArm or Bone.LeftForearm or Bone.LeftThigh or Bone.LeftShin or Bone.LeftFoot => -1,
            _ => 1,
        };

    /// <summary>Where the bone's joint lies from its parent's.</summary>
    public static Vector3 Offset(this Bone bone) =>
        bone switch
        {
            Bone.Hips => new(0, 0.8f, 0),
            Bone.Chest => new(0, 0.17f, 0),
            Bone.Head => new(0, 0.325f, 0),
            Bone.LeftUpperArm or Bone.RightUpperArm => new(bone.Side() * 0.285f, 0.205f, 0),
            Bone.LeftForearm or Bone.RightForearm => Vectors.Down * UpperArmLength,
            Bone.LeftThigh or Bone.RightThigh => new(bone.Side() * 0.135f, -0.08f, 0),
            Bone.LeftShin or Bone.RightShin => Vectors.Down * ThighLength,
            _ => Vectors.Down * ShinLength,
        };

    public static Vector3 RestPosition(this Bone bone) => bone.Offset() + (bone.Parent()?.RestPosition() ?? default);
}
