namespace Quorvane.Engine.Scenes;

/// <summary>Named data that lives outside scenes. Copies of objects share it.</summary>
[Shared]
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";
}
