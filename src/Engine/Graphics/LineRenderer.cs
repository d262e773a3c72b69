/*
 * Supplies world-space points to the ribbon, passing local ones through the object's transform.
 */
namespace Quorvane.Engine.Graphics;

/// <summary>Draws a band through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [field: Authored]
    public Vector3[] Points { get; set; } = [];

    [field: Authored]
    public bool UsesWorldSpace { get; set; }

    public override int PointCount => Points.Length;

    /// <summary>
    /// Along counts points, not distance: three give 0, 0.5 and 1, and Max spares a lone point 0/0.
    /// </summary>
    public override (Vector3 Position, float Along) GetPoint(int index) =>
        (
            UsesWorldSpace ? Points[index] : Vector3.Transform(Points[index], Transform.LocalToWorld),
            index / MathF.Max(1f, Points.Length - 1)
        );
}
