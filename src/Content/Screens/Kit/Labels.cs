using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Layout;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Content.Screens.Kit;

/// <summary>Text on screens. A label is one line high and as wide as a card's content until it is sized, and shrinks to fit.</summary>
public static class Labels
{
    private const float OutlineWidth = 0.09f;
    private const float OutlineDrop = 0.07f;
    private const float LineRoom = 1.3f;

    /// <summary>A text that code will write; <paramref name="text"/> is what it says until then.</summary>
    public static Label Label(this Component parent, string name, TextStyle style, string text = "") =>
        parent
            .Node(name)
            .Sized(UiTheme.CardWidth - 2f * UiTheme.Padding, style.Size * LineRoom)
            .With(
                new Label
                {
                    Text = text,
                    Font = style.IsRunningText ? Font.Plain : Font.Heavy,
                    FontSize = style.Size,
                    MinFontSize = UiTheme.SmallestFont,
                    Color = style.Color,
                    Wraps = style.IsRunningText,
                    OutlineWidth = style.IsRunningText ? 0f : OutlineWidth,
                    OutlineDrop = style.IsRunningText ? 0f : OutlineDrop,
                    OutlineColor = UiTheme.Ink,
                }
            );

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Breaks into lines, and makes room for this many.</summary>
    public static Label Lines(this Label label, int count)
    {
        label.Wraps = true;
        return label.Sized(label.RectTransform.Size.X, label.FontSize * LineRoom * count);
    }

    /// <summary>Keeps its rectangle as wide as its text: for a label in a row.</summary>
    public static Label Hugging(this Label label)
    {
        (label.MinFontSize, label.Wraps) = (0f, false);
        label.With(new SizeFitter { FitsWidth = true });
        return label;
    }
}
