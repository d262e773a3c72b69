using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Desktop.Rendering.Ui;

/// <summary>One texture that holds every character at every size in use, packed in rows. When it is full it starts again.</summary>
/// <param name="beforeReuse">Draws whatever still needs the old contents.</param>
internal sealed class GlyphAtlas(Action beforeReuse) : IDisposable
{
    /// <summary>The largest font size in pixels whose characters are sure to fit.</summary>
    public const float LargestFont = Side / 4f;

    private const int Side = 2048;

    private readonly GpuTexture _texture = new(
        Side,
        Side,
        new byte[Side * Side * PixelTexture.BytesPerPixel],
        hasMipmaps: false
    );
    private readonly Dictionary<GlyphRequest, Glyph?> _glyphs = [];
    private int _left;
    private int _top;
    private int _rowHeight;

    public uint TextureId => _texture.Id;

    /// <summary>Nothing for a blank character.</summary>
    public Glyph? Get(in GlyphRequest request)
    {
        if (_glyphs.TryGetValue(request, out var glyph))
            return glyph;

        if (request.Font.Paint(request.Character, request.Size, request.Outline, request.Shift) is { } picture)
            glyph = Pack(picture);
        return _glyphs[request] = glyph;
    }

    public void Dispose() => _texture.Dispose();

    // Every picture has a clear rim of its own, so neighbours need no gap.
    private Glyph Pack(GlyphPicture picture)
    {
        if (_left + picture.Width > Side)
            (_left, _top, _rowHeight) = (0, _top + _rowHeight, 0);
        if (_top + picture.Height > Side)
        {
            beforeReuse();
            _glyphs.Clear();
            (_left, _top, _rowHeight) = (0, 0, 0);
        }

        _texture.Write(_left, _top, picture.Width, picture.Height, picture.Pixels);
        var size = new Vector2(picture.Width, picture.Height);
        var region = new Rect(new Vector2(_left, _top + size.Y) / Side, size with { Y = -size.Y } / Side);
        (_left, _rowHeight) = (_left + picture.Width, Math.Max(_rowHeight, picture.Height));
        return new Glyph(new Rect(picture.Offset, size), region);
    }
}

/// <summary>A character to paint; see <see cref="Font.Paint"/>.</summary>
internal readonly record struct GlyphRequest(Font Font, char Character, float Size, float Outline, float Shift);

/// <summary>A painted character: its box in pixels from the pen, and its place in the atlas.</summary>
internal readonly record struct Glyph(Rect Box, Rect Region);
