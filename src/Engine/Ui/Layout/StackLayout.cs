namespace Quorvane.Engine.Ui.Layout;

/// <summary>A row or a column. Children keep their own sizes; give one a <see cref="SizeFitter"/> to follow its content.</summary>
public sealed class StackLayout : LayoutGroup
{
    /// <summary>Horizontal makes a row, vertical a column.</summary>
    [field: Authored]
    public LayoutAxis Direction { get; set; }

    /// <summary>Between two children, in the parent's units.</summary>
    [field: Authored]
    public float Spacing { get; set; }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    [field: Authored]
    public bool StretchesAcross { get; set; }

    /// <summary>Shares the whole length of the row or column equally among the children.</summary>
    [field: Authored]
    public bool SharesLength { get; set; }

    private float Gaps => Spacing * Math.Max(0, Members.Count - 1);

    protected override float ContentSize(LayoutAxis axis)
    {
        var (sum, largest) = (0f, 0f);
        for (var i = 0; i < Members.Count; i++)
        {
            var size = Members[i].Size.Along(axis);
            (sum, largest) = (sum + size, MathF.Max(largest, size));
        }
        return axis == Direction ? sum + Gaps : largest;
    }

    protected override void Arrange(LayoutAxis axis, float room)
    {
        if (axis == Direction)
            ArrangeAlong(room);
        else
            ArrangeAcross(axis, room);
    }

    private void ArrangeAlong(float room)
    {
        var offset = SharesLength ? 0f : Lead(Direction, room - ContentSize(Direction));
        for (var i = 0; i < Members.Count; i++)
        {
            var size = SharesLength ? (room - Gaps) / Members.Count : Members[i].Size.Along(Direction);
            Place(i, Direction, offset, size);
            offset += size + Spacing;
        }
    }

    private void ArrangeAcross(LayoutAxis axis, float room)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            var size = StretchesAcross ? room : Members[i].Size.Along(axis);
            Place(i, axis, Lead(axis, room - size), size);
        }
    }
}
