namespace Quorvane.Game.Characters.Faces;

/// <summary>The mood that a face shows.</summary>
public enum FaceType
{
    None = 0,
    Idle = 1,
    Run = 2,
    Hit = 3,
    Attack = 4,
    Death = 5,
}
