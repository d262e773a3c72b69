namespace Quorvane.Engine.Ui;

/// <summary>
/// Shows everything below it only where the <see cref="Image"/> of its object is, as far as that is filled. Of nested
/// shape masks the innermost gives the shape and the others their rectangles.
/// </summary>
public sealed class ShapeMask : UiComponent
{
    /// <summary>Whether the image itself is drawn too.</summary>
    [field: Authored]
    public bool ShowsImage { get; set; }
}
