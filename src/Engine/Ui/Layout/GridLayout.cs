/*
 * Measures the grid on one axis, turns the room left over into a lead, and steps each member on
 * from there.
 */
namespace Quorvane.Engine.Ui.Layout;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    [field: Authored]
    public Vector2 CellSize { get; set; } = new(100f);

    /// <summary>Between two cells, in the parent's units.</summary>
    [field: Authored]
    public Vector2 Spacing { get; set; }

    [field: Authored]
    public int Columns { get; set; } = 3;

    protected override float ContentSize(LayoutAxis axis)
    {
        // Rows round up: 7 members in 3 columns give (7 + 2) / 3 = 3.
        var cells =
            axis == LayoutAxis.Horizontal ? Math.Min(Columns, Members.Count) : (Members.Count + Columns - 1) / Columns;
        // No spacing follows the last cell. An empty grid would come to minus one spacing, hence
        // the floor.
        return MathF.Max(0f, cells * (CellSize + Spacing).Along(axis) - Spacing.Along(axis));
    }

    protected override void Arrange(LayoutAxis axis, float room)
    {
        var lead = Lead(axis, room - ContentSize(axis));
        for (var i = 0; i < Members.Count; i++)
        {
            var cell = axis == LayoutAxis.Horizontal ? i % Columns : i / Columns;
            Place(i, axis, lead + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }
}
