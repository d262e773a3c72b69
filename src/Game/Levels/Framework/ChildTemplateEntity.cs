namespace Quorvane.Game.Levels.Framework;

/// <summary>The root of a piece that is copied into a level when the level is initialised.</summary>
public class ChildTemplateEntity : Component
{
    public virtual CommonChildTemplateInfo DefaultInfoInstance => new DefaultChildTemplateInfo();

    public virtual void FillInfo(CommonChildTemplateInfo info) { }

    public virtual void Load(CommonChildTemplateInfo info)
    {
        Transform.SetPose(info.Position, info.Rotation);
        Transform.LocalScale = info.LocalScale;
    }

    public virtual void Unload() { }
}
