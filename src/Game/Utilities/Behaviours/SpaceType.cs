namespace Quorvane.Game.Utilities.Behaviours;

/// <summary>Whose axes a turn goes about.</summary>
public enum SpaceType
{
    None = 0,
    Local = 1,
    World = 2,
}

/// <summary>Turns transforms in a chosen space.</summary>
public static class SpaceTurns
{
    public static void Turn(this Transform transform, Quaternion turn, SpaceType space)
    {
        if (space == SpaceType.Local)
            transform.LocalRotation *= turn;
        else if (space == SpaceType.World)
            transform.Rotation = turn * transform.Rotation;
    }
}
