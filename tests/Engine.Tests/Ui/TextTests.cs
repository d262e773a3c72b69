/*
 * Lays out labels in a headless host and checks line breaks, shrinking and measured widths.
 * `Label` builds a canvas with a single label of a given size, enters it into the scene and runs
 * one frame. The tests then read the label's `Block` or its `PreferredWidth`.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Engine.Tests.Ui;

/// <summary>Text is measured and broken into lines by the font alone, with no window.</summary>
public sealed class TextTests : IDisposable
{
    private const string Sentence = "Tap an enemy, or click it with the mouse, before it reaches you.";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Wrapped_text_breaks_at_spaces_within_its_room()
    {
        var label = Label(Sentence, width: 600f, height: 400f, wraps: true);

        var block = label.Block;

        Assert.True(block.Lines.Length > 1);
        // With a smallest size of 0 the text keeps its 48 and does not shrink to fit.
        Assert.Equal(48f, block.FontSize);
        foreach (var line in block.Lines)
        {
            Assert.InRange(line.Width, 1f, 600f);
            // Start and length index the source text, so the space at a break must not open the
            // next line.
            Assert.False(Sentence.Substring(line.Start, line.Length).StartsWith(' '));
        }
    }

    [Theory]
    [InlineData(true, 120f)]
    [InlineData(false, 60f)]
    public void Text_too_big_for_its_room_shrinks_but_never_below_its_smallest_size(bool wraps, float height)
    {
        var label = Label(Sentence, width: 500f, height: height, wraps: wraps, minFontSize: 20f);

        var block = label.Block;

        // The upper bound lies below the default 48, so the text must have shrunk. If it still
        // does not fit, it must have stopped at exactly 20.
        Assert.InRange(block.FontSize, 20f, 47f);
        Assert.True(block.Fits || block.FontSize == 20f);
    }

    [Fact]
    public void A_longer_text_is_wider_and_a_larger_size_is_wider_in_proportion()
    {
        // A room 5000 wide holds these texts on one line with space to spare.
        var short1 = Label("LEVEL 1", 5000f, 200f).PreferredWidth;
        var long1 = Label("LEVEL 12", 5000f, 200f).PreferredWidth;
        var large = Label("LEVEL 1", 5000f, 200f, fontSize: 96f).PreferredWidth;

        Assert.True(long1 > short1);
        // 96 is twice 48, so the width doubles; the tolerance allows for rounding in the
        // measurement.
        Assert.Equal(2f * short1, large, tolerance: 0.5f);
    }

    private Label Label(
        string text,
        float width,
        float height,
        bool wraps = false,
        float minFontSize = 0f,
        float fontSize = 48f
    )
    {
        var root = SceneObject.Draft<RectTransform>("Canvas");
        root.Add<Canvas>();
        var piece = root.AddChild<RectTransform>("Text");
        ((RectTransform)piece.Transform).SizeDelta = new Vector2(width, height);
        var label = piece.Add(
            new Label
            {
                Text = text,
                Wraps = wraps,
                MinFontSize = minFontSize,
                FontSize = fontSize,
            }
        );
        root.EnterScene();
        _host.Step();
        return label;
    }
}
