namespace Quorvane.Engine.Ui;

/// <summary>Something flat that a canvas draws in its rectangle, in sibling order, while it is enabled.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    [field: Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop here, however see-through it is. Off unless asked for.</summary>
    [field: Authored]
    public bool CatchesPointers { get; set; }

    /// <summary>Whether it shows outside the <see cref="ShapeMask"/> above it instead of inside.</summary>
    public virtual bool InvertsMask => false;

    /// <summary>Whether a pointer at this point of the virtual screen is on it.</summary>
    public virtual bool IsHitAt(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);
}
