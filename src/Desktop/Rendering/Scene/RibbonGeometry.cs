/*
 * Builds a strip of quads along a ribbon's points and appends it to a batch. RungAt works out a
 * crossbar at each point, square to both the ribbon and the line of sight, and Add joins each
 * crossbar to the one before it through AddRung.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Turns trails and lines into triangles that face the viewer.</summary>
internal static class RibbonGeometry
{
    /// <summary>
    /// Vertices 0 and 1 are the two ends of the earlier rung, 2 and 3 those of the later one, in
    /// the order that AddRung adds them.
    /// </summary>
    private static readonly int[] SegmentTriangles = [0, 2, 3, 0, 3, 1];

    public static void Add(GeometryBatch batch, RibbonRenderer ribbon, Vector3 eye)
    {
        // Rung 0 is read before the loop, so the ribbon needs at least one point; a single point
        // adds no triangles.
        var previous = RungAt(ribbon, 0, eye);
        for (var i = 1; i < ribbon.PointCount; i++)
        {
            var rung = RungAt(ribbon, i, eye);
            batch.AddTriangles(SegmentTriangles, 4);
            AddRung(batch, in previous, eye);
            AddRung(batch, in rung, eye);
            previous = rung;
        }
    }

    private static Rung RungAt(RibbonRenderer ribbon, int index, Vector3 eye)
    {
        var (position, along) = ribbon.GetPoint(index);
        // The direction runs from the point before to the point after. Clamping makes the first
        // and last points use their one neighbour.
        var ahead = ribbon.GetPoint(Math.Min(index + 1, ribbon.PointCount - 1)).Position;
        var behind = ribbon.GetPoint(Math.Max(index - 1, 0)).Position;
        var across = Vector3.Cross(ahead - behind, position - eye);
        var halfWidth = float.Lerp(ribbon.StartWidth, ribbon.EndWidth, along) / 2f;
        // Where the ribbon runs straight toward the eye there is no sideways direction, so it
        // narrows to nothing there instead of yielding NaN.
        var half = across.LengthSquared() > 0f ? Vector3.Normalize(across) * halfWidth : Vector3.Zero;
        return new Rung(position, half, Color.Lerp(ribbon.StartColor, ribbon.EndColor, along), along);
    }

    private static void AddRung(GeometryBatch batch, in Rung rung, Vector3 eye)
    {
        var normal = eye - rung.Centre;
        batch.AddVertex(rung.Centre - rung.Half, normal, rung.Color, new Vector2(rung.Along, 0f));
        batch.AddVertex(rung.Centre + rung.Half, normal, rung.Color, new Vector2(rung.Along, 1f));
    }

    private readonly record struct Rung(Vector3 Centre, Vector3 Half, Color Color, float Along);
}
