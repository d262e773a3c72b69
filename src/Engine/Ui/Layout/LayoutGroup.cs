namespace Quorvane.Engine.Ui.Layout;

/// <summary>
/// Places its active children, first to last from the top left. A child is moved only when its place changes, so an
/// animation may carry it away in between.
/// </summary>
public abstract class LayoutGroup : LayoutController, ILayoutSource
{
    private readonly List<RectTransform> _members = [];
    private readonly List<(RectTransform? Child, Vector2 Position)> _places = [];

    /// <summary>Kept clear on the left and right (x) and at the top and bottom (y).</summary>
    [field: Authored]
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    [field: Authored]
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    protected IReadOnlyList<RectTransform> Members => _members;

    public float PreferredSize(LayoutAxis axis)
    {
        GatherMembers();
        return ContentSize(axis) + 2f * Padding.Along(axis);
    }

    public float MinSize(LayoutAxis axis) => PreferredSize(axis);

    protected internal sealed override void ArrangeChildren(LayoutAxis axis)
    {
        GatherMembers();
        Arrange(axis, RectTransform.Size.Along(axis) - 2f * Padding.Along(axis));
    }

    /// <summary>What the members take up together, without padding.</summary>
    protected abstract float ContentSize(LayoutAxis axis);

    /// <summary>Calls <see cref="Place"/> for every member.</summary>
    protected abstract void Arrange(LayoutAxis axis, float room);

    /// <summary>How much of the spare room comes before the children, from the left or the top.</summary>
    protected float Lead(LayoutAxis axis, float spare) =>
        spare * (axis == LayoutAxis.Horizontal ? Alignment.X : 1f - Alignment.Y);

    /// <summary>Puts a member this far from the left or the top of the padded area.</summary>
    protected void Place(int member, LayoutAxis axis, float offset, float size)
    {
        var child = _members[member];
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SetSize(axis, size);

        offset += Padding.Along(axis);
        var position =
            axis == LayoutAxis.Horizontal ? offset + size * child.Pivot.X : -offset - size * (1f - child.Pivot.Y);
        if (_places[member].Position.Along(axis) == position)
            return;

        _places[member] = (child, _places[member].Position.With(axis, position));
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _places.Clear();
    }

    private void GatherMembers()
    {
        _members.Clear();
        foreach (var child in Transform.Children)
        {
            if (
                child is RectTransform rect
                && child.Object.IsActiveSelf
                && child.Get<LayoutItem>() is not { IsIgnored: true }
            )
                _members.Add(rect);
        }

        for (var i = 0; i < _members.Count; i++)
        {
            if (i == _places.Count)
                _places.Add(default);
            if (_places[i].Child != _members[i] || _members[i].AnchorMin != Anchor.TopLeft)
                _places[i] = (_members[i], new Vector2(float.NaN));
        }
        _places.RemoveRange(_members.Count, _places.Count - _members.Count);
    }
}
