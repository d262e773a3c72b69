namespace Quorvane.Engine.Ui.Layout;

/// <summary>One of the two directions that layout works in.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and writes one axis of a pair.</summary>
public static class LayoutAxes
{
    public static float Along(this Vector2 pair, LayoutAxis axis) => axis == LayoutAxis.Horizontal ? pair.X : pair.Y;

    public static Vector2 With(this Vector2 pair, LayoutAxis axis, float value) =>
        axis == LayoutAxis.Horizontal ? pair with { X = value } : pair with { Y = value };
}
