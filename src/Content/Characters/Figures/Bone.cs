namespace Quorvane.Content.Characters.Figures;

/// <summary>The bones of the figure, parents first. Each one's object has its name.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftUpperArm,
    LeftForearm,
    RightUpperArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
