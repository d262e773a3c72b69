namespace Quorvane.Engine.Ui.Drawing;

/// <summary>What canvases, groups, masks and controls hand down to everything below them.</summary>
public record struct CanvasStyle(Canvas Root, int Order)
{
    public float Alpha { get; set; } = 1f;

    /// <summary>On the virtual screen.</summary>
    public Rect Clip { get; set; } = VirtualScreen.Area;

    /// <summary>The image of the innermost shape mask.</summary>
    public Image? Mask { get; set; }

    /// <summary>Whether it is drawn without its colours, as part of a locked control.</summary>
    public bool IsGrey { get; set; }

    internal bool IsOnSurface { get; set; }

    internal bool LetsPointersThrough { get; set; }

    public void ClipTo(Rect rect)
    {
        var min = Vector2.Max(Clip.Min, rect.Min);
        Clip = Rect.Between(min, Vector2.Max(min, Vector2.Min(Clip.Max, rect.Max)));
    }
}
