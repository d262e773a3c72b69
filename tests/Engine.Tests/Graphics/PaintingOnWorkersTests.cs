using System.Threading;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Engine.Tests.Graphics;

/// <summary>
/// The window paints glyphs on its own thread while workers paint the materials' vector pictures, so the two kinds
/// of painting must share nothing that they change.
/// </summary>
public sealed class PaintingOnWorkersTests
{
    private const int Threads = 8;
    private const int Rounds = 100;

    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
          <circle cx="40" cy="45" r="30" fill="#3A7" stroke="#222" stroke-width="6"/>
          <path d="M10 90 Q50 40 90 90Z" fill="#F72" opacity="0.7"/>
        </svg>
        """;

    [Fact]
    public void Glyphs_and_pictures_painted_on_many_threads_at_once_come_out_as_when_painted_alone()
    {
        var picture = new SvgTexture(64, 64, () => Drawing);
        var glyphsAlone = Enumerable.Range(0, Threads).Select(thread => Glyph(thread).Pixels).ToArray();
        var pictureAlone = picture.Paint(64, 64);

        var mismatches = 0;
        var threads = Enumerable
            .Range(0, Threads)
            .Select(thread => new Thread(() =>
            {
                for (var round = 0; round < Rounds; round++)
                {
                    if (!Glyph(thread).Pixels.AsSpan().SequenceEqual(glyphsAlone[thread]))
                        Interlocked.Increment(ref mismatches);
                    if (!picture.Paint(64, 64).AsSpan().SequenceEqual(pictureAlone))
                        Interlocked.Increment(ref mismatches);
                }
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(0, mismatches);
    }

    // A size of its own for each thread, so that a font shared between them would show.
    private static GlyphPicture Glyph(int thread) => Font.Heavy.Paint('Q', 20f + 7f * thread, 2f, 0.33f)!;
}
