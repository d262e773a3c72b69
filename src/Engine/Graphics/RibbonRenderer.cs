namespace Quorvane.Engine.Graphics;

/// <summary>Draws a band through world points that always faces the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>At the first point, in world units.</summary>
    [field: Authored]
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>At the last point, in world units.</summary>
    [field: Authored]
    public float EndWidth { get; set; } = 0.1f;

    [field: Authored]
    public Color StartColor { get; set; } = Color.White;

    [field: Authored]
    public Color EndColor { get; set; } = Color.White;

    public abstract int PointCount { get; }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Of([PointCount > 0 ? GetPoint(0).Position : Transform.Position]);
            for (var i = 1; i < PointCount; i++)
                box = box.Including(GetPoint(i).Position);
            return box.Grown(MathF.Max(StartWidth, EndWidth));
        }
    }

    /// <summary>A point in world space, and how far it is from the start (0) to the end (1).</summary>
    public abstract (Vector3 Position, float Along) GetPoint(int index);
}
