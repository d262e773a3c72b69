namespace Quorvane.Game.Utilities.Culling;

/// <summary>Something that a culling group tells how far away it is.</summary>
public class CullingEntity : Component
{
    public virtual float Radius => 1;

    /// <param name="index">Its distance band, 0 for the nearest.</param>
    public virtual void SetDistanceIndex(int index) { }
}
