using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Layout;

namespace Quorvane.Content.Screens.Kit;

/// <summary>Rows, columns and grids. Each is as large as its children, which keep their own sizes.</summary>
public static class Layouts
{
    public static StackLayout Row(this Component parent, string name, float gap = UiTheme.Gap) =>
        parent.Fitted(name).With(new StackLayout { Direction = LayoutAxis.Horizontal, Spacing = gap });

    public static StackLayout Column(this Component parent, string name, float gap = UiTheme.Gap) =>
        parent.Fitted(name).With(new StackLayout { Direction = LayoutAxis.Vertical, Spacing = gap });

    public static GridLayout Grid(
        this Component parent,
        string name,
        int columns,
        Vector2 cell,
        float gap = UiTheme.Gap
    ) =>
        parent
            .Fitted(name)
            .With(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(gap),
                }
            );

    /// <summary>A panel that lays its children out from top to bottom and is as high as they are.</summary>
    public static Image Card(this Component parent, string name = "Card", Tone? tone = null)
    {
        var card = parent.Panel(name, tone).Sized(UiTheme.CardWidth).Catching();
        card.With(
            new StackLayout
            {
                Direction = LayoutAxis.Vertical,
                Spacing = UiTheme.Gap,
                Padding = new Vector2(UiTheme.Padding, UiTheme.Padding + UiTheme.LipHeight),
            }
        );
        card.With(new SizeFitter { FitsHeight = true });
        return card;
    }

    /// <summary>Empty room in a row or column.</summary>
    public static RectTransform Space(this Component parent, float length) => parent.Node("Space").Sized(length);

    private static SizeFitter Fitted(this Component parent, string name) =>
        parent.Node(name).With(new SizeFitter { FitsWidth = true, FitsHeight = true });
}
