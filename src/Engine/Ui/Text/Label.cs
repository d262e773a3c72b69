using Quorvane.Engine.Ui.Layout;

namespace Quorvane.Engine.Ui.Text;

/// <summary>Text in a rectangle, with an outline if wanted. What does not fit wraps, shrinks or spills, as asked.</summary>
public sealed class Label : Graphic, ILayoutSource
{
    private readonly TextBlock _fitted = new();
    private readonly TextBlock _natural = new();

    [field: Authored]
    public string Text { get; set; } = "";

    [field: Authored]
    public Font Font { get; set; } = Font.Heavy;

    /// <summary>In screen units; with <see cref="MinFontSize"/> it is the largest size.</summary>
    [field: Authored]
    public float FontSize { get; set; } = 48f;

    /// <summary>How small the text may get in order to fit its rectangle; 0, the default, keeps its size.</summary>
    [field: Authored]
    public float MinFontSize { get; set; }

    /// <summary>Whether lines break at the width of the rectangle. They always break at a line feed.</summary>
    [field: Authored]
    public bool Wraps { get; set; }

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    [field: Authored]
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>From one line to the next, as a share of the font size.</summary>
    [field: Authored]
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>As a share of the font size.</summary>
    [field: Authored]
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline reaches further down, as a share of the font size.</summary>
    [field: Authored]
    public float OutlineDrop { get; set; }

    [field: Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    [field: Authored]
    public bool IsStruckThrough { get; set; }

    /// <summary>The width of its longest line at full size, unwrapped.</summary>
    public float PreferredWidth => _natural.Set(Request(new Vector2(float.PositiveInfinity), FontSize)).Size.X;

    /// <summary>The height that it needs at its present width.</summary>
    public float PreferredHeight =>
        Wraps && !Shrinks ? Block.Size.Y : _natural.Set(Request(new Vector2(float.PositiveInfinity), FontSize)).Size.Y;

    /// <summary>The text broken into lines for its rectangle as that is now.</summary>
    public TextBlock Block => _fitted.Set(Request(RectTransform.Size, Shrinks ? MinFontSize : FontSize));

    private bool Shrinks => MinFontSize > 0f && MinFontSize < FontSize;

    public float PreferredSize(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? PreferredWidth : PreferredHeight;

    /// <summary>Where the pen starts a line of <see cref="Block"/>, on the baseline, in the label's own space.</summary>
    public Vector2 PenAt(int line)
    {
        var (rect, block) = (RectTransform.Rect, Block);
        var margin = OutlineWidth * block.FontSize;
        var left = rect.X + margin + (rect.Width - 2f * margin - block.Lines[line].Width) * Alignment.X;
        var top = rect.Max.Y - (rect.Height - block.Size.Y) * (1f - Alignment.Y);

        // Capitals and digits sit in the middle of their line, which is where the eye looks for them on a button.
        return new Vector2(left, top - ((line + 0.5f) * LineHeight + Font.CapitalHeight / 2f) * block.FontSize);
    }

    private TextRequest Request(Vector2 room, float minFontSize) =>
        new(Text, Font, FontSize, minFontSize, LineHeight, OutlineWidth, Wraps, room);
}
