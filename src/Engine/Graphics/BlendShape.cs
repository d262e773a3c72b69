namespace Quorvane.Engine.Graphics;

/// <summary>How far each vertex of a mesh moves when the shape is at its full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets)
{
    public const float FullWeight = 100f;
}
