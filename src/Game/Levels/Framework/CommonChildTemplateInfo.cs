namespace Quorvane.Game.Levels.Framework;

/// <summary>Where a level puts a copy of one of its child templates. Position and rotation are in world space.</summary>
public class CommonChildTemplateInfo
{
    [Authored]
    public ChildTemplateEntity? Template;

    [Authored]
    public Transform? Parent;

    [Authored]
    public Vector3 Position;

    [Authored]
    public Quaternion Rotation = Quaternion.Identity;

    [Authored]
    public Vector3 LocalScale = Vector3.One;
}

/// <summary>The record of a child template that needs nothing more.</summary>
public sealed class DefaultChildTemplateInfo : CommonChildTemplateInfo;
