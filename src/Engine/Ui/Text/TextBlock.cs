/*
 * Breaks a text into lines and, where the request allows it, lowers the font size until the result
 * fits its room. Set remembers the last request and calls Break, which takes lines from NextLine
 * until the text is used up and then works out Size. Lines, FontSize, Size and Fits describe the
 * latest Set.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Ui.Text;

/// <summary>A text broken into lines at the largest size that fits. It is worked out again only when something changes.</summary>
public sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.01f;

    private readonly List<TextLine> _lines = [];
    private TextRequest _request;
    private bool _splitsWord;

    /// <summary>
    /// A view of the list that Break clears and refills, so don't keep it across a Set.
    /// </summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public float FontSize { get; private set; }

    /// <summary>The outline included.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether it stays inside the room that it was given.</summary>
    public bool Fits => Size.X <= _request.Room.X + Tolerance && Size.Y <= _request.Room.Y + Tolerance;

    internal TextBlock Set(in TextRequest request)
    {
        if (request == _request)
            return this;

        _request = request;
        Break(request.FontSize);
        // Rounding down makes each try smaller: 48 gives 46, then 44. A word cut in two counts as
        // not fitting. At MinFontSize the loop ends, fitting or not.
        while ((!Fits || _splitsWord) && FontSize > request.MinFontSize)
            Break(MathF.Max(request.MinFontSize, MathF.Floor(FontSize * ShrinkStep)));
        return this;
    }

    private void Break(float fontSize)
    {
        (FontSize, _splitsWord) = (fontSize, false);
        _lines.Clear();
        var margins = 2f * _request.OutlineWidth * fontSize;
        var limit = _request.Wraps ? _request.Room.X - margins + Tolerance : float.PositiveInfinity;
        var widest = 0f;
        // The bound includes the length, so an empty text gives one line and a closing line feed
        // gives an empty last line.
        for (var start = 0; start <= _request.Text.Length; )
        {
            var line = NextLine(ref start, limit);
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }
        Size = new Vector2(widest > 0f ? widest + margins : 0f, _lines.Count * _request.LineHeight * fontSize);
    }

    private TextLine NextLine(ref int next, float limit)
    {
        var (text, start, width) = (_request.Text, next, 0f);
        TextLine? toLastSpace = null;
        for (next = start; next < text.Length && text[next] != '\n'; next++)
        {
            if (text[next] == ' ')
                toLastSpace = new TextLine(start, next - start, width);

            var advance = _request.Font.Advance(text[next]) * FontSize;
            if (width + advance > limit && next > start)
            {
                // With no space to go back to, the word is cut here. The test for next > start
                // leaves at least one character before such a cut.
                _splitsWord |= toLastSpace is null;
                var line = toLastSpace ?? new TextLine(start, next - start, width);
                next = start + line.Length + (toLastSpace is null ? 0 : 1);
                return line;
            }
            width += advance;
        }
        // The increment steps over the line feed, or past the end of the text, which ends the loop
        // in Break.
        return new TextLine(start, next++ - start, width);
    }
}

/// <summary>A stretch of a text and how wide it is, without outline.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

internal readonly record struct TextRequest(
    string Text,
    Font Font,
    float FontSize,
    float MinFontSize,
    float LineHeight,
    float OutlineWidth,
    bool Wraps,
    Vector2 Room
);
