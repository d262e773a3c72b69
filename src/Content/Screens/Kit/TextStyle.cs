namespace Quorvane.Content.Screens.Kit;

/// <summary>A size and colour of type. Vary one with <c>with</c>: <c>TextStyle.Heading with { Color = Tone.Money.Light }</c>.</summary>
public sealed record TextStyle(float Size)
{
    public static TextStyle Display { get; } = new(140f);
    public static TextStyle Title { get; } = new(92f);
    public static TextStyle Heading { get; } = new(66f);
    public static TextStyle Normal { get; } = new(50f);
    public static TextStyle Small { get; } = new(38f);

    /// <summary>Running text on a dark ground.</summary>
    public static TextStyle Body { get; } = new(44f) { IsRunningText = true };

    /// <summary>Running text on paper.</summary>
    public static TextStyle Print { get; } = Body with { Color = UiTheme.Ink };

    public Color Color { get; init; } = Color.White;

    /// <summary>Lighter, wrapped and without an outline.</summary>
    public bool IsRunningText { get; init; }
}
