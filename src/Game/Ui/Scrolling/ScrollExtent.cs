using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Layout;

namespace Quorvane.Game.Ui.Scrolling;

/// <summary>A view and the content behind it, both in the view's own space.</summary>
public readonly record struct ScrollExtent(Rect View, Rect Content)
{
    private const float SizeTolerance = 0.01f;

    /// <summary>Content that is smaller than the view counts as its size, kept to its pivot's side.</summary>
    public static ScrollExtent Measure(RectTransform view, RectTransform content)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var corner in corners)
        {
            var local = view.InverseTransformPoint(corner).XY();
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }

        var lack = Vector2.Max(view.Rect.Size - (max - min), Vector2.Zero);
        return new ScrollExtent(view.Rect, new Rect(min - lack * content.Pivot, max - min + lack));
    }

    /// <summary>How much larger the content is than the view.</summary>
    public float Travel(LayoutAxis axis) => (Content.Size - View.Size).Along(axis);

    public bool NeedsScrolling(LayoutAxis axis) => Travel(axis) > SizeTolerance;

    /// <summary>How far the view's lower edge is past the content's.</summary>
    public float Scrolled(LayoutAxis axis) => (View.Min - Content.Min).Along(axis);

    /// <summary>0 with the lower edges together, 1 with the upper ones.</summary>
    public float Normalised(LayoutAxis axis)
    {
        if (NeedsScrolling(axis))
            return Scrolled(axis) / Travel(axis);
        return Scrolled(axis) > SizeTolerance ? 1f : 0f;
    }

    /// <summary>What would bring the content back over the view once it has moved by <paramref name="delta"/>.</summary>
    public float OffsetAfter(float delta, LayoutAxis axis)
    {
        var scrolled = Scrolled(axis) - delta;
        var offset = scrolled - Scalar.Clamp(scrolled, 0f, Travel(axis));
        return MathF.Abs(offset) > SizeTolerance ? offset : 0f;
    }
}
