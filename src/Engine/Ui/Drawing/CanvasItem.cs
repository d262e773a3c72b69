namespace Quorvane.Engine.Ui.Drawing;

/// <summary>A graphic or a renderer on a canvas, with what everything above it has made of it.</summary>
public readonly record struct CanvasItem(Component Content, CanvasStyle Style)
{
    /// <summary>From the plane of its object to the virtual screen.</summary>
    public Matrix3x2 LocalToScreen => Canvas.Flatten(Content.Transform.LocalToWorld * Style.Root.WorldToScreen);
}
