using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Graphics;

/// <summary>The six planes around what a view can see.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> _planes;

    /// <param name="viewProjection">From world space to x and y in -1..1 and z in 0..1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _planes[0] = columns.W + columns.X;
        _planes[1] = columns.W - columns.X;
        _planes[2] = columns.W + columns.Y;
        _planes[3] = columns.W - columns.Y;
        _planes[4] = columns.Z;
        _planes[5] = columns.W - columns.Z;
    }

    /// <summary>False only when the box is wholly outside; a box near a corner may pass.</summary>
    public bool Touches(Bounds box)
    {
        var centre = new Vector4(box.Centre, 1f);
        var extents = new Vector4(box.Extents, 0f);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }
        return true;
    }
}
